namespace Pitch.Kits;

/// <summary>Puts a stand-in's view on the screen. The views are resource templates, so the kits hold no art.</summary>
internal static class Overlay
{
    public static Node Spawn(string path) =>
        Template.Load(path)?.Spawn(scene: Scenes.Kept) ?? throw new KeyNotFoundException($"There is no template \"{path}\".");
}
