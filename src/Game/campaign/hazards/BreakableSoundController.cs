/// <summary>Plays a breakable piece's sound when something knocks against it during play.</summary>
public abstract class BreakableSoundController(SoundManager.BreakableObjectSound sound) : Component
{
    private const float QuietestSpeed = 0.2f;

    public required LayerMask whatIsCollide;
    public bool isSound;

    private Destructible? cachedCollisionHandler;

    protected override void OnEnable()
    {
        isSound = false;
        // Looked up once and kept when the piece is enabled again. The subscription is paired with
        // OnDisable, so a reused piece does not play its sound twice.
        cachedCollisionHandler ??= Node.Get<Destructible>();
        cachedCollisionHandler.Collided += Collide;
    }

    protected override void OnDisable() => cachedCollisionHandler?.Collided -= Collide;

    private void Collide(Collision collision)
    {
        if (GameManager.Instance.GameStateController.CurrentGameState != GameState.IN_GAME)
            return;
        if (collision.Speed >= QuietestSpeed && whatIsCollide.Has(collision.Node.Layer))
            SoundManager.Instance.PlayFxSound(sound, SoundManager.Instance.fxSound);
        // Set by any collision during play, even one too soft or on the wrong layer to be heard: a
        // knock at 0.1 is silent but still sets it.
        isSound = true;
    }
}
