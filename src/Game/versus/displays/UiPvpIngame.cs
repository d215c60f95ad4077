/*
 * Shows both names with either a row of score balls or two health bars, depending on whether the
 * current level manager is that of a duel. Show runs Init, which picks the layout, fills in the
 * names and draws the score held by the match's secretary. The home button is wired in OnStart; it
 * leaves the match, closes the screen, asks for an advert and loads the level.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>The names and the score of a match, and the button that gives it up.</summary>
public sealed class UiPvpIngame : UICanvas
{
    public const string PlayerName = "YOU";

    /// <summary>The home button.</summary>
    public required Button btnSetting;
    public required Label playerName;
    public required Label enemyName;

    /// <summary>A goal still to score, and one scored.</summary>
    public required Sprite[] arrSpriteBall;
    public required Image[] arrBallScorePlayer;
    public required Image[] arrBallScoreEnemy;
    public required HealthBar playerHealthBar;
    public required HealthBar enemyHealthBar;

    public Button BtnSetting => btnSetting;

    public HealthBar PlayerHealthBar => playerHealthBar;

    public HealthBar EnemyHealthBar => enemyHealthBar;

    public override void Show(bool _isShown, bool isHideMain = true)
    {
        base.Show(_isShown, isHideMain);
        // Runs when the screen is hidden as well as when it is shown, so names and layout are read
        // again on both.
        Init();
    }

    public void Init()
    {
        // A duel has health bars where a match has its score.
        bool isDuel = GameManager.Instance.LevelManager is MultiLobbyManager;
        // MultiLobbyAction draws and saves the enemy's name on entry, so the intro has to come
        // first for this to be the present opponent's.
        enemyName.Text = isDuel ? Prefs.GetString(SaveKeys.EnemyName) : PlayerDataManager.GetPvpEnemyName();
        playerName.Text = isDuel ? Prefs.GetString(SaveKeys.PlayerName, PlayerName) : PlayerName;
        playerHealthBar.Node.IsOn = enemyHealthBar.Node.IsOn = isDuel;
        foreach (var ball in arrBallScorePlayer.Concat(arrBallScoreEnemy))
            ball.Node.IsOn = !isDuel;
        UpdateScore();
    }

    public void UpdateScore()
    {
        // Without a match manager there is no score to read, and the balls keep the sprites they
        // had.
        if (!PvpGameplayManager.Exists)
            return;
        var secretary = PvpGameplayManager.Instance.Secretary;
        ShowScore(arrBallScorePlayer, secretary.playerScore);
        ShowScore(arrBallScoreEnemy, secretary.enemyScore);
    }

    public void ToggleBtnHome(bool isOn) => btnSetting.Node.IsOn = isOn;

    public void SetIconPlayer(Sprite icon) { }

    public void SetIconEnemy(Sprite icon) { }

    protected override void OnStart() => btnSetting.Clicked += OnClickBtnSetting;

    private void ShowScore(Image[] balls, int score)
    {
        // With a score of 2, balls 0 and 1 get sprite 1 and the rest sprite 0. A score above the
        // row's length just fills the row.
        for (int i = 0; i < balls.Length; i++)
            balls[i].Sprite = arrSpriteBall[i < score ? 1 : 0];
    }

    private void OnClickBtnSetting()
    {
        SoundManager.Instance.PlaySoundButton();
        if (PvpGameplayManager.Exists)
            PvpGameplayManager.Instance.Leave();
        OnBackPressed();
        InterAdsController.Instance.ShowInter(StringHelper.INTER_PVP_BACK_CAMP);
        GameManager.Instance.LoadLevel();
    }
}
