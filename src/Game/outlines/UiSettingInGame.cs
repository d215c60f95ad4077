// OUTLINE
public class UiSettingInGame : UICanvas
{
}
