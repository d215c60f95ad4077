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

    /// <summary>For a target that has gone some other way: nobody should watch a video to remove it.</summary>
    public void Withdraw(CampaignRemovableObject obstacle) => Withdraw(ListRemovableObject, obstacle);

    public void Withdraw(Enemy mob) => Withdraw(ListEnemiesInLevel, mob);

    /// <summary>Runs here rather than on the target, which it switches off.</summary>
    public void StartRemoval(Node effectPlace, Template effect, Node target) =>
        StartRoutine(Removal(effectPlace, effect, target));

    // A level that is being unloaded switches all its targets off, and has no display to refresh.
    private void Withdraw<T>(List<T> targets, T target)
    {
        if (Node.IsActive && targets.Remove(target))
            GameManager.Instance.UiController.UiSingleInGame.Refresh();
    }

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
