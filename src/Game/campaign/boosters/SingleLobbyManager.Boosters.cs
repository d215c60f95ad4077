namespace Kestrel.ZorbinVudeze;

// How the level root serves the two campaign boosters.
public partial class SingleLobbyManager
{
    private const float RemovalDelay = 0.25f;

    public void ToggleDynamite(bool isOn)
    {
        if (ListRemovableObject.Count > 0)
            Dice.Game.Pick(ListRemovableObject).OnClickRemove();
    }

    public void ToggleRedCard(bool isOn)
    {
        if (ListEnemiesInLevel.Count > 0)
            Dice.Game.Pick(ListEnemiesInLevel).ToggleRemovable(true);
    }

    /// <summary>Runs here rather than on the target, which it switches off.</summary>
    public void StartRemoval(Node effectPlace, Template effect, Node target) =>
        StartRoutine(Removal(effectPlace, effect, target));

    private IEnumerator<Wait> Removal(Node effectPlace, Template effect, Node target)
    {
        yield return Wait.NextFrame;
        yield return Yielders.Get(RemovalDelay);
        SimplePool.Spawn(effect, effectPlace.Position);
        target.IsOn = false;
        yield return Wait.NextFrame;
        // A ball that scored meanwhile has cleared the screen for its celebration.
        if (IsEndgaming)
            yield break;
        var display = GameManager.Instance.UiController.UiSingleInGame;
        display.Show(true, true);
        display.Refresh();
        player.SetIsControllable(true);
    }
}
