// OUTLINE
public partial class SingleLobbyManager : LevelManager
{
    /// <summary>
    /// The new modifier hides the inherited member, so LevelManager.instance and this one are
    /// separate, and the class named at the call decides which is read.
    /// </summary>
    public static new SingleLobbyManager instance => null!;
    public TypeCompetition TypeCompetition;
    public List<Enemy> listEnemiesInLevel = [];
    public List<CampaignRemovableObject> listRemovableObject = [];
    public CollisionManager CollisionManager => null!;
    public Goal Goal => null!;
    /// <summary>
    /// Hands out the same list object as the field, so a change made through either is seen through
    /// both.
    /// </summary>
    public List<Enemy> ListEnemiesInLevel => listEnemiesInLevel;
    public List<CampaignRemovableObject> ListRemovableObject => listRemovableObject;
    /// <summary>
    /// Replaces the base version without calling it.
    /// </summary>
    public override void StartLevel() { }
}
