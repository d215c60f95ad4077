/*
 * Holds the icon, look and shop tables, each created once and shared.
 */
namespace Pitch.Content;

// OUTLINE
public static class Catalogue
{
    public static DataTexture Icons { get; } = new();
    public static DataTextureSkin Looks { get; } = new();
    public static DataShopSkin Shop { get; } = new();
}
