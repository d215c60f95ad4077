// A strip with one cell for each level of a stage, between the icons of this stage and the next. No layout has one.
public sealed partial class UiMainLobby
{
    private const int StageLength = 10;
    private const int LastStagedLevel = 50;
    private static readonly Vector2 CellSize = new(21, 40);
    private static readonly Vector2 CurrentCellSize = new(26, 72);

    public (Image Cell, Tween Animation)[] levelProgress = [];
    public Image[] backgroundProgress = [];
    public Sprite[] backgroundsIconSprite = [];
    public Sprite? incompleteLevelSprite;
    public Sprite? completedLevelSprite;
    public Sprite? currentLevelSprite;

    /// <summary>
    /// Divides by ten until at most 10 is left, counting the steps: 10 gives 1, 11 gives 2 and 110
    /// gives 3.
    /// </summary>
    public static int CheckLevelLength(int level) => level <= StageLength ? 1 : 1 + CheckLevelLength(level / StageLength);

    public static int CheckLevelBackground(int level) => level % 100;

    /// <summary>
    /// Turns a level into a place on the strip and styles the cells around it. Level 23 has length
    /// 2, so its position is 3 and its cell index 2: cells 0 and 1 look completed, cell 2 is
    /// enlarged and animated, and the rest look incomplete.
    /// </summary>
    public void CalculateLevelProgress(int level)
    {
        int position = CheckLevelLength(level) switch
        {
            2 => level % StageLength,
            3 => CheckLevelBackground(level),
            _ => level,
        };
        int current = position - 1;
        for (int i = 0; i < levelProgress.Length; i++)
        {
            var (cell, animation) = levelProgress[i];
            cell.Size = i == current ? CurrentCellSize : CellSize;
            cell.Sprite = i == current ? currentLevelSprite : i < current ? completedLevelSprite : incompleteLevelSprite;
            if (i == current)
                animation.Play();
            else
                animation.Rewind();
        }
    }

    public void CalculateLevelBackgroundProgress(int level)
    {
        if (level > LastStagedLevel)
        {
            // Past the last staged level the strip shrinks to its final cell, and the stage icons
            // are hidden with the others.
            foreach (var image in levelProgress.SkipLast(1).Select(entry => entry.Cell).Concat(backgroundProgress))
                image.Node.IsOn = false;
            return;
        }

        // Subtracting one keeps level 10 in stage 0 and starts stage 1 at level 11; Math.Max keeps
        // level 0 in stage 0.
        int stage = Math.Max(level - 1, 0) / StageLength;
        // Icons repeat after five stages: in stage 4 the first image takes sprite 4 and the second
        // wraps to sprite 0.
        for (int i = 0; i < backgroundProgress.Length; i++)
            backgroundProgress[i].Sprite = backgroundsIconSprite[(stage + i) % (LastStagedLevel / StageLength)];
    }
}
