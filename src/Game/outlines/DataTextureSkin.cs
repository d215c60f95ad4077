// OUTLINE
public class DataTextureSkin
{
    /// <summary>
    /// The sprite is the same for every type and id.
    /// </summary>
    public Sprite GetIcon(TypeEquipment type, int id) => Art.Get("ui/coin");
}
