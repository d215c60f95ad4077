/// <summary>A screen that closes when its background is tapped.</summary>
public class UICanvasPopup : UICanvas
{
    public required Button btnBG;

    public void OnClickBG() => Show(false, true);

    protected override void OnCreate() => btnBG.Clicked += OnClickBG;
}
