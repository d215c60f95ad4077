// OUTLINE
public class House : UICanvas
{
}
