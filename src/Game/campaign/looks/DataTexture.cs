/// <summary>Icons of the shop's cells and of the reward dialogs.</summary>
public sealed class DataTexture
{
    /// <summary>
    /// The index is an item's id here, as in the three lists below, so reordering a list changes
    /// which icon an id shows.
    /// </summary>
    public required List<Sprite> ListIconHats;
    public required List<Sprite> ListIconSkins;
    public required List<Sprite> ListIconPets;
    public required List<Sprite> ListIconSkills;
    public required List<Sprite> ListSprBgItemShops;
    public required Sprite IconCoin;
    public required Sprite IconCoinLuckyWheel;
    public required List<Sprite> ListIconSprKey;

    /// <summary>
    /// Needs two sprites: the plain one at 0 and the selected one at 1.
    /// </summary>
    public Sprite GetBackgroundIcon(bool isSelected) => ListSprBgItemShops[isSelected ? 1 : 0];

    /// <summary>
    /// The order is the reverse of the backgrounds': the active key comes first, at 0.
    /// </summary>
    public Sprite GetIconKey(bool isActive) => ListIconSprKey[isActive ? 0 : 1];

    public Sprite? GetIconHat(int id) => ListIconHats.ElementAtOrDefault(id);

    public Sprite? GetIconSkin(int id) => ListIconSkins.ElementAtOrDefault(id);

    public Sprite? GetIconPet(int id) => ListIconPets.ElementAtOrDefault(id);

    /// <summary>
    /// An id of -1 shows the first icon; any other id outside the list gives null.
    /// </summary>
    public Sprite? GetIconSkill(int id) => ListIconSkills.ElementAtOrDefault(id == -1 ? 0 : id);
}
