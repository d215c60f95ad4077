// What a piece shows. Its two panels share one tween, so quick taps cannot leave both of them up.
public sealed partial class ItemHouse
{
    private const float SwitchSeconds = 0.2f;

    public required List<Image> _listStar;
    public required List<Image> _listImageObject;
    public required List<Node> _listObject;
    public required Node starPanel;
    public required Node upgradePanel;
    public required Node FxCloud;

    /// <summary>
    /// Whichever half of the panel switch is running, the shrinking or the growing, so that one
    /// Stop ends it.
    /// </summary>
    private Tween? panelSwitch;

    public void InitStar()
    {
        // The star count is the number of earned sprites: with 2 stars, images 0 and 1 are earned
        // and the rest are not.
        for (int i = 0; i < _listStar.Count; i++)
            _listStar[i].Sprite = _dataHouse.ListStar[i < _star ? 1 : 0];
    }

    public void InitObject() => SetCurrentSpriteObject();

    /// <summary>
    /// Each object is the look for one star count, starting at zero stars, so the list needs one
    /// more entry than the highest star.
    /// </summary>
    public void SetCurrentSpriteObject()
    {
        for (int i = 0; i < _listObject.Count; i++)
            _listObject[i].IsOn = i == _star;
    }

    public void SetTrueOutline(int index) => _listImageObject[index].Material = PrefabStorage.Instance.OutlineSprite;

    public void SetFalseOuline() => _listImageObject.ForEach(image => image.Material = null);

    /// <summary>
    /// The scale goes back to one only after the node is hidden, so that the node has its full size
    /// when next switched on without a tween.
    /// </summary>
    private static Tween SetFalseObject(Node target, Action then) => target.TweenScale(0, SwitchSeconds).OnComplete(() =>
    {
        (target.IsOn, target.LocalScale) = (false, Vector2.One);
        then();
    });

    /// <summary>
    /// The scale drops to zero before the node is switched on, or it would flash at full size.
    /// </summary>
    private static Tween SetTrueObject(Node target, Action? then = null)
    {
        (target.LocalScale, target.IsOn) = (Vector2.Zero, true);
        return target.TweenScale(1, SwitchSeconds).OnComplete(() => then?.Invoke());
    }

    /// <summary>
    /// Expects _star to be raised already: the old look is at PreviousStar, which would be index -1
    /// at zero stars.
    /// </summary>
    private void GrowIntoNewLook() => SetFalseObject(_listObject[PreviousStar], () =>
    {
        SetCurrentSpriteObject();
        SetTrueObject(_listObject[_star]);
    });

    private void ResetPanels()
    {
        // Stopped first, because a switch left running would go on changing the panels after this
        // reset.
        panelSwitch?.Stop();
        (starPanel.IsOn, upgradePanel.IsOn, FxCloud.IsOn, notEnoughNotice.IsOn) = (true, false, false, false);
        starPanel.LocalScale = upgradePanel.LocalScale = Vector2.One;
    }

    /// <summary>
    /// Shrinks the panel that is showing, then grows the wanted one. They may be the same: tapping
    /// a piece whose offer is open shrinks that offer and grows it again.
    /// </summary>
    private void SwitchPanelTo(Node panel)
    {
        panelSwitch?.Stop();
        // Payment buttons stay off until the second half of the switch completes.
        TakeClicks(false);
        var shown = starPanel.IsOn ? starPanel : upgradePanel;
        panelSwitch = SetFalseObject(shown, () => panelSwitch = SetTrueObject(panel, () => TakeClicks(true)));
    }

    // The second half of a double click must not buy an offer that is still growing in.
    private void TakeClicks(bool isTaking) => _buttonUpgradeCoin.IsEnabled = _buttonUpgradeVideo.IsEnabled = isTaking;
}
