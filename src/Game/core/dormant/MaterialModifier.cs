/// <summary>Draws a pastel colour for its object, and leaves the object's look as it is.</summary>
public sealed class MaterialModifier : Component
{
    private const float Saturation = 0.25f;
    private const float Brightness = 0.87f;

    public bool isRandom = true;
    public Color mainColor = Color.FromHsv(0, Saturation, Brightness);

    protected override void OnCreate()
    {
        if (isRandom)
            mainColor = Color.FromHsv(Dice.Effects.Range(0f, 1f), Saturation, Brightness);
    }
}
