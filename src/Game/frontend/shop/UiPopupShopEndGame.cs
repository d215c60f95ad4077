/// <summary>The small shop that a won duel offers. Its cells and tabs act on the character shop.</summary>
public sealed class UiPopupShopEndGame : TabbedShop
{
    public override void Show(bool _isShown, bool isHideMain = true)
    {
        base.Show(_isShown, false);
        if (!_isShown)
            return;
        listContents.ForEach(InitContent);
        ActiveContentTab();
    }

    public void ActiveContentTab() => ShowOnlyTab(0);

    protected override List<DataShop> EntriesOf(TypeEquipment type) =>
        base.EntriesOf(type).FindAll(entry => !entry.typeUnlock.HasFlag(TypeUnlockSkin.SPIN));

    protected override void OnStart()
    {
        base.OnStart();
        btnBack.Clicked += OnBackPressed;
    }
}
