// OUTLINE
public class UISetting : UICanvas
{
}
