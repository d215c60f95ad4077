/// <summary>Tells how many coins a gift box paid in place of an item. Whoever opens it writes the amount and pays it.</summary>
public sealed class UiUnluckyNotice : UICanvas
{
    public required Button btnOkie;
    public required Label txtCoin;

    public void OnClickBtnOkie() => OnBackPressed();

    protected override void OnStart() => btnOkie.Clicked += OnClickBtnOkie;
}
