namespace Pitch.Tests;

/// <summary>Reads a figure's look off its skeleton.</summary>
internal static class Worn
{
    /// <summary>The name of the picture in a slot, without its folder.</summary>
    public static string? Part(this Baller_SkinChanger looks, string slot)
    {
        var skeleton = looks.GetSkeleton();
        return Path.GetFileName(skeleton.ShownIn(skeleton.FindSlot(slot)!)?.Sprite.Name);
    }

    public static (string?, Color) Hair(this Baller_SkinChanger looks) =>
        (looks.Part("hair"), looks.GetSkeleton().FindSlot("hair")!.Color);

    /// <summary>A colour of the palette, or white for none.</summary>
    public static Color Tint(int? index) => index is { } chosen ? Catalogue.Visuals.availableColor[chosen] : Color.White;
}
