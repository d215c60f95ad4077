/// <summary>A debugging aid that numbers screenshots; it saves none.</summary>
public sealed class SaveScreenshot : Component
{
    public string prefix = "screenshot_";
    public int counter;

    protected override void OnUpdate()
    {
        if (Input.Typed.Contains('c', StringComparison.OrdinalIgnoreCase))
            counter++;
    }
}
