// OUTLINE
public class Baller_BallVisual : Component
{
    public void Refresh() { }
    public void Change(int index) { }
}
