/*
 * Looks up titles by the competition's number and hands out backdrop colours and sprites. Random
 * skies and platforms go through the getters by index, which remember each choice so that the next
 * draw avoids it.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>The competitions' titles, and what a level's backdrop is dressed from.</summary>
public sealed class D_Config
{
    public required Color defaultBgColor;
    public required Color[] arrBgColor;
    public required string[] arrStringTitle;
    public required Color[] arrColorTxtTitle;
    public required Sprite[] arrSky;
    public required Sprite[] arrPlatform;

    private int lastSkyIndex = -1;
    private int lastPlatformIndex = -1;

    public void ShowTitle(TypeCompetition competition, Label label) =>
        (label.Text, label.Color) = (arrStringTitle[(int)competition], arrColorTxtTitle[(int)competition]);

    public Color GetRandomColor() => Dice.Game.Pick(arrBgColor);

    public Sprite GetSky(int index) => arrSky[lastSkyIndex = index];

    public Sprite GetPlatform(int index) => arrPlatform[lastPlatformIndex = index];

    public Sprite GetRandomSky() => GetSky(DrawOtherThan(lastSkyIndex, arrSky.Length));

    public Sprite GetRandomPlatform() => GetPlatform(DrawOtherThan(lastPlatformIndex, arrPlatform.Length));

    /// <summary>
    /// With 4 sprites and 3 last, a draw of 3 wraps to 0. A single sprite can only repeat.
    /// </summary>
    private static int DrawOtherThan(int last, int count)
    {
        int index = Dice.Game.Range(0, count);
        return index == last ? (index + 1) % count : index;
    }
}
