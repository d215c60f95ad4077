// OUTLINE
public class Enemy : Component
{
    /// <summary>
    /// Left unset, this is whichever state has the value zero.
    /// </summary>
    public EnemyState state;
}
