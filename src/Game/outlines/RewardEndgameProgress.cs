// OUTLINE
public class RewardEndgameProgress : UICanvas
{
    public void SetProgress(float value) { }
    public void UpdateProgress(float ignored) { }
}
