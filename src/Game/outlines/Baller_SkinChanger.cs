// OUTLINE
public class Baller_SkinChanger : Component
{
    public void Init() { }
    public void Refresh() { }
    public void RefreshEnemyPvp(int hairIndex, int indexColor) { }
}
