// OUTLINE
public class UiChooseTeam : UICanvas
{
    /// <summary>
    /// Null until a flag is assigned, so check that a choice was made before using it.
    /// </summary>
    public Sprite currentFlag = null!;
    public void Init() { }
}
