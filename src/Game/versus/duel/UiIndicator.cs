/// <summary>Points to a fighter who is out of the picture, and says how far away he is.</summary>
public sealed class UiIndicator : UICanvas
{
    public required Label distanceText;
    public required Image Icon;

    private int shownMetres = -1;

    public void SetDistanceText(string text) => distanceText.Text = text;

    public Label GetDistanceText() => distanceText;

    public void ShowDistance(int metres)
    {
        if (metres != shownMetres)
            SetDistanceText($"{shownMetres = metres}M");
    }
}
