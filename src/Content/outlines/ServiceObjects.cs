/*
 * Adds a ConsentManager to the start-up scene, leaves the master scene as it is, and makes the
 * "GameService" node.
 */
namespace Pitch.Content;

// OUTLINE
public static class ServiceObjects
{
    public static ConsentManager AddToStartUp(Node scene) => scene.Add(new ConsentManager());
    public static void AddToMaster(Node scene) { }
    public static Node BuildGameService() => new("GameService");
}
