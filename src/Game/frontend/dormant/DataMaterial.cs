/// <summary>The materials of the older characters, alive and dead, by skin number.</summary>
public sealed class DataMaterial
{
    public Dictionary<int, List<Material>> dictMaterialsBody = [];
    public Dictionary<int, List<Material>> dictMaterialsDead = [];
}
