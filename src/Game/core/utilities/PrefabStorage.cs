/// <summary>The parent of every pooled object, and the holder of two things that several screens use.</summary>
public sealed class PrefabStorage : Component
{
    private static readonly PerRun<PrefabStorage?> Current = new();

    public required Node fxWinPrefab;
    public required Material OutlineSprite;

    /// <summary>
    /// Looks again once the known copy has died, for example with its scene. The pool needs this
    /// node to build objects and to take them back.
    /// </summary>
    public static PrefabStorage Instance => Current.Value is { IsAlive: true } storage ? storage : Current.Value = Adopt();

    protected override void OnCreate() => Current.Value = this;

    private static PrefabStorage Adopt()
    {
        var copies = Scenes.FindActive<PrefabStorage>();
        // Runs from the end and stops before 0, so the first copy found is the one kept.
        for (int i = copies.Count - 1; i > 0; i--)
        {
            Log.Warning("There shouldn't be more than one PrefabStorage!");
            copies[i].Node.Destroy();
        }
        return copies.Count > 0 ? copies[0] : throw new InvalidOperationException("No loaded scene holds a PrefabStorage.");
    }
}
