/// <summary>The popup for a one-line message, such as that no video is to be had.</summary>
[Singleton("Popup/PopupDialogCanvas", true)]
public sealed class PopupDialogCanvas : SingletonOverlay<PopupDialogCanvas>
{
    public required Label text;
    public required Button btnClose;

    public void Show(string message)
    {
        isShow = true;
        text.Text = message;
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
