namespace Kestrel.ZorbinVudeze;

/// <summary>A campaign booster: it takes one target out of the level at once, and has no lifetime.</summary>
public abstract class RemovalBooster : Booster
{
    public override void ActivateBooster()
    {
        var root = SingleLobbyManager.instance;
        // Only a removal gives the input and the display back.
        if (!HasTarget(root))
            return;
        root.player.SetIsControllable(false);
        GameManager.Instance.UiController.UiSingleInGame.OnBackPressed();
        RemoveTarget(root);
    }

    public override void CheckLifetime() { }

    public override void DeactivateBooster() { }

    public override bool IsActive() => isActivating;

    protected abstract bool HasTarget(SingleLobbyManager root);

    protected abstract void RemoveTarget(SingleLobbyManager root);
}
