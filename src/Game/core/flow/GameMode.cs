/// <summary>What is being played; <see cref="DECIDING"/> while the menus show.</summary>
public enum GameMode
{
    SINGLE,
    MULTI,
    DECIDING,
    CHALLENGE,
}
