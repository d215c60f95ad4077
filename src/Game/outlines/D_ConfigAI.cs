// OUTLINE
public sealed class D_ConfigAI
{
    /// <summary>
    /// A new config starts at 100 unless its initializer sets another value.
    /// </summary>
    public float Health = 100;
}
