// OUTLINE
public class UiProfile : UICanvas
{
}
