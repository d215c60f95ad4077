namespace Pitch.Engine;

/// <summary>Volume controls in decibels, by name. Each starts at 0 and acts on the sources that are routed to it.</summary>
public sealed class AudioMixer(params string[] parameters)
{
    public const float Silence = -80;

    private readonly Dictionary<string, float> decibels = parameters.ToDictionary(name => name, _ => 0f);

    public float GetFloat(string parameter) => decibels[parameter];

    public void SetFloat(string parameter, float value) => decibels[parameter] = value;

    internal float GainOf(string parameter) => decibels[parameter] <= Silence ? 0 : MathF.Pow(10, decibels[parameter] / 20);
}
