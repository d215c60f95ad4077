/// <summary>Scrolls the tiles of the image on its node.</summary>
public sealed class AutoScrollUV : Component
{
    public string propertyName = Material.MainTexture;
    public Vector2 scrollSpeed;

    private Material material = null!;
    private Vector2 offset;

    protected override void OnStart()
    {
        // An image without a material gets a new one, stored on the image too, so that later
        // offsets reach it.
        material = Node.Get<Image>().Material ??= new Material();
        offset = material.Offsets.GetValueOrDefault(propertyName);
    }

    /// <summary>
    /// Scaled by frame time: 0.5 a second comes to 1 after two seconds.
    /// </summary>
    protected override void OnUpdate() => material.Offsets[propertyName] = offset += scrollSpeed * Clock.Delta;
}
