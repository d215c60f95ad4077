/// <summary>Runs a value of its image's material to and fro, by one step a frame.</summary>
public sealed class MaterialValueModifier : Component
{
    public string propertyName = Material.MainTexture;
    public float valueMin;
    public float valueMax;
    public float speed = 0.1f;

    private Material material = null!;
    private float value;

    protected override void OnStart()
    {
        material = Node.Get<Image>().Material ??= new Material();
        value = material.Floats.GetValueOrDefault(propertyName);
    }

    protected override void OnUpdate()
    {
        value += speed;
        if (value < valueMin || value > valueMax)
            (value, speed) = (value < valueMin ? valueMin : valueMax, -speed);
        material.Floats[propertyName] = value;
    }
}
