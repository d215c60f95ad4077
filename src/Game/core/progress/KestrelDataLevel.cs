/*
 * Keeps a level counter for each level type, together with the type in play, the displayed level
 * and the number of duel wins. GetBuildIndex chooses a scene from the game manager's mode and also
 * sets the type in play, which GetCurrentLevel and IncreaseLevel then use. Changes to the progress
 * end in Save, which hands the record to PlayerDataManager. A filled LevelConstraint must be set
 * before a scene is chosen or a level number is set.
 */
namespace Kestrel;

/// <summary>The player's level progress. It saves itself after every change but the choice of a scene.</summary>
public sealed partial class KestrelDataLevel : IDataLevel
{
    private const int DuelScenes = 4;

    /// <summary>
    /// Covers every enum value, so indexing by any defined type finds a counter.
    /// </summary>
    private readonly Dictionary<LevelType, LevelTypeInfo> levelTypesIndex =
        Enum.GetValues<LevelType>().ToDictionary(type => type, type => new LevelTypeInfo(type));

    private LevelType levelType;
    private int displayLevel = 1;
    private int numberOfWins;
    private bool isKeyCollected;
    private LevelConstraint? levelConstraint;

    /// <summary>The constraint is not kept: the game manager sets it after loading, for new and saved records alike.</summary>
    public KestrelDataLevel(LevelConstraint? levelConstraint = null) { }

    public LevelConstraint LevelConstraint
    {
        get
        {
            if (levelConstraint == null)
                Log.Error("levelConstraint is not set, using default value!");
            // The default is stored, so the error is logged once, but it has no start indexes and
            // its lookups by type throw.
            return levelConstraint ??= new LevelConstraint();
        }
        set => levelConstraint = value;
    }

    public LevelType LevelType => levelType;

    public int DisplayLevel => displayLevel;

    public int GetCurrentLevel() => levelTypesIndex[levelType].CurrentLevel;

    public int GetNumberOfWins() => numberOfWins;

    public void SetLevel(LevelType type)
    {
        levelType = type;
        Save();
    }

    public void SetLevel(LevelType type, int level)
    {
        // The lower bound is applied last, because a type without scenes has a count of -1 and
        // must still give 1. With 20 levels, 0 becomes 1 and 99 becomes 20.
        levelTypesIndex[type].CurrentLevel = Math.Max(1, Math.Min(level, LevelConstraint.GetLevelCount(type)));
        SetLevel(type);
    }

    public void SetLevel(int buildIndex) => Log.Error("Setting the level by build index is not implemented.");

    public int GetBuildIndex()
    {
        var game = GameManager.Instance;
        // In the menus no scene fits; LoadLevel turns down the -1, and the type in play stays as
        // it was.
        if (game.gameMode is not (GameMode.SINGLE or GameMode.MULTI))
            return -1;
        // Not saved here, but a later IncreaseLevel advances the counter of this type and saves
        // both.
        levelType = game.gameMode == GameMode.SINGLE ? LevelType.Normal : LevelType.Multi;
        int start = LevelConstraint.GetStartIndex(levelType);
        // Catches the -1 of a type without scenes, and also index 0.
        if (start < 1)
            return -1;
        if (levelType == LevelType.Multi)
            return Dice.Game.Range(start, start + DuelScenes);

        // Levels count from 1, hence the minus one below: with start 3, level 5 loads build index
        // 7. At maxSingleLevel itself the random choice already applies.
        int level = GetCurrentLevel();
        Log.Info($"LEVEL {level}");
        // Once the campaign is through, every load replays a level at random.
        return level < game.maxSingleLevel ? start + level - 1 : Dice.Game.Range(start, game.maxSingleLevel + 1);
    }

    public void IncreaseLevel()
    {
        // The displayed level moves only in the campaign, while the counter of the type in play
        // advances in any mode.
        if (GameManager.Instance.gameMode == GameMode.SINGLE)
            displayLevel = Helper.AddWithoutOverflow(displayLevel, 1);
        isKeyCollected = false;
        levelTypesIndex[levelType].IncreaseLevel();
        Save();
    }

    /// <summary>
    /// Counts a duel win only; the level counters and the displayed level stay.
    /// </summary>
    public void IncreaseWins()
    {
        isKeyCollected = false;
        numberOfWins = Helper.AddWithoutOverflow(numberOfWins, 1);
        Save();
    }

    public void Save() => PlayerDataManager.SetDataLevel(this);
}
