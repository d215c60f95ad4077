/// <summary>A page dot.</summary>
public sealed class ElementTabBottom : Component
{
    public required Image imgIcon;

    /// <summary>For the current page, then for any other.</summary>
    public required List<Sprite> listSprTab;

    public void SetCurrent(bool isCurrent) => imgIcon.Sprite = listSprTab[isCurrent ? 0 : 1];
}
