// OUTLINE
public class Player : Component
{
    public bool isDead;
    /// <summary>
    /// Starts true, so a new player can be controlled before anything calls SetIsControllable.
    /// </summary>
    public bool isControllable = true;
    /// <summary>
    /// Starts at 0, not at full health, until something assigns it.
    /// </summary>
    public float currentHealth;
    public int ammo { get; set; }
    public Baller Baller => null!;
    public PlayerFlag PlayerFlag => null!;
    public void SetIsControllable(bool value) { }
}
