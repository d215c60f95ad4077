// OUTLINE
public class Baller : Component
{
    public void RefreshVisual() { }
    public void ToggleReadyBall(bool isOn) { }
}
