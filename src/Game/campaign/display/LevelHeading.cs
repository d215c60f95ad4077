/// <summary>The level's number and competition, at the top of the lobby display and of the in-level display.</summary>
public sealed class LevelHeading
{
    public required D_Config dataConfig;
    public required Label txtCurrentLevel;
    public required Label txtTitleCompetition;

    public void Refresh()
    {
        txtCurrentLevel.Text = $"LEVEL {GameManager.Instance.DataLevel.DisplayLevel}";
        dataConfig.ShowTitle(SingleLobbyManager.instance.TypeCompetition, txtTitleCompetition);
    }
}
