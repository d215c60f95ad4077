namespace Kestrel.ZorbinVudeze;

/// <summary>The player's boosters in a level or a match.</summary>
public sealed class BoosterManager : Component
{
    private static readonly PerRun<BoosterManager> Current = new();

    /// <summary>By <see cref="TypeBooster"/>; the other mode's slots are empty.</summary>
    public required Booster?[] arrBooster;

    public static BoosterManager Instance => Current.Value;

    public Booster?[] ArrBooster => arrBooster;

    public void ActivateBooster(TypeBooster type)
    {
        // A video may pay out after its scene has gone.
        if (!IsAlive)
            return;
        arrBooster.ElementAtOrDefault((int)type)?.ActivateBooster();
        if (GameManager.Instance.gameMode == GameMode.MULTI)
            GameManager.Instance.UiController.UiPvpBooster.Refresh();
    }

    public void CheckBooster()
    {
        foreach (var booster in arrBooster)
            booster?.CheckLifetime();
    }

    protected override void OnCreate() => Current.Value = this;
}
