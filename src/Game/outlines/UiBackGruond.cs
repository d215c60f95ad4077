// OUTLINE
public class UiBackGruond : Component
{
}
