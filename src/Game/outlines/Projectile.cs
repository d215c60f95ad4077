// OUTLINE
public class Projectile : Component
{
    public Body Rb => null!;
    public Collider Collider => null!;
}
