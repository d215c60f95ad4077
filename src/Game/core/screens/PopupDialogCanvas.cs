/// <summary>The popup for a one-line message, such as that no video is to be had, with a name or place set apart below it.</summary>
[Singleton("Popup/PopupDialogCanvas", true)]
public sealed class PopupDialogCanvas : SingletonOverlay<PopupDialogCanvas>
{
    public required Label text;
    public required Label detail;
    public required Button btnClose;

    public void Show(string message) => Show(message, "");

    public void Show(string message, string detail)
    {
        isShow = true;
        (text.Text, this.detail.Text) = (message, detail);
        Node.IsOn = true;
    }

    public override void Hide()
    {
        if (!IsAlive)
            return;
        Node.IsOn = isShow = false;
        SoundManager.Instance.PlaySoundButton();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btnClose.Clicked += Hide;
    }
}
