// OUTLINE
public class UiSingleInGame : UICanvas
{
    public void Refresh() { }
    public void RefreshNoti() { }
    /// <summary>
    /// Angle comes first here, whereas UiPlayerInfo.DisplayInfo takes power first.
    /// </summary>
    public void DisplayInfo(int angle, int powerPercent) { }
    public void UpdateAmmo(int ammo) { }
    public void ToggleBtnMidScreen(bool isToggle) { }
    public void ToggleBtnBooster(bool isToggle) { }
    public void ToggleButtonAddBall(bool isToggle) { }
    public void ToggleButtonAddBallRound(bool isToggle) { }
}
