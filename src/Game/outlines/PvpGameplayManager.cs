// OUTLINE
public class PvpGameplayManager : Component
{
    public static PvpGameplayManager Instance => null!;
}
