namespace Kestrel.ZorbinVudeze;

/// <summary>A piece that knows the level's kicked balls.</summary>
public abstract class BallPiece : Component
{
    protected CollisionManager collisionManager = null!;

    private bool isInit;

    public void Init()
    {
        if (!isInit)
            collisionManager = SingleLobbyManager.instance.CollisionManager;
        isInit = true;
    }
}
