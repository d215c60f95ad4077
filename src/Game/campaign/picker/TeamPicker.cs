/// <summary>What the campaign's and the versus picker share: the round of competitions, and dealing their flags.</summary>
public sealed class TeamPicker
{
    private const int CountLimit = 10;
    private static readonly TypeCompetition[] Round =
        [TypeCompetition.CHAMPIONS_LEAGUE, TypeCompetition.EUZO, TypeCompetition.KOPA];

    public required D_Config dataConfig;
    public required D_Flag dataFlag;
    public required DataTextureSkin dataTextureSkin;
    public required Label txtTitleCompetition;
    public required Image imgCurrentFlag;
    public required Image imgCurrentFlagBg;
    public required Button btnNoThanks;
    public required ItemChooseTeam[] arrItem;
    public required int competitionCount;

    public TypeCompetition typeCompetition => CompetitionAt(competitionCount);

    /// <summary>The flag that the player keeps by turning the offers down.</summary>
    public Sprite currentFlag { get; private set; } = null!;

    public Sprite rivalFlag { get; private set; } = null!;

    public static TypeCompetition CompetitionAt(int count) => Round[count % Round.Length];

    /// <summary>Moves on to the next competition, and deals different flags to the player, the offers and the rival.</summary>
    public void Deal()
    {
        competitionCount = (competitionCount + 1) % CountLimit;
        dataConfig.ShowTitle(typeCompetition, txtTitleCompetition);

        List<Sprite> deck = [.. dataFlag.GetFlags(typeCompetition)];
        deck.Shuffle();
        currentFlag = dataTextureSkin.GetEquippedFlag() ?? deck[0];
        deck.Remove(currentFlag);
        imgCurrentFlag.Sprite = imgCurrentFlagBg.Sprite = currentFlag;

        for (int i = 0; i < arrItem.Length; i++)
            arrItem[i].Init(deck[i]);
        deck.RemoveRange(0, arrItem.Length);
        rivalFlag = Dice.Game.Pick(deck);
    }
}
