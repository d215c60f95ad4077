/// <summary>A follower that would roam about its owner. Nothing spawns one, and it decides nothing by itself.</summary>
public sealed class Pet : Component
{
    private const string RunParameter = "Run";
    private const string ActionParameter = "Action";
    private const string PetTag = "Pet";
    private const float PauseAfterAction = 4;
    private const float PauseAfterMiss = 0.3f;
    private const float NearestStroll = 2;

    public float minRestTime = 1;
    public float maxRestTime = 3;
    public float actionRatio = 0.3f;
    public float speed = 10;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 360;
    /// <summary>
    /// Compared with a squared distance, which spares a square root: 0.3 means stopping within
    /// about 0.55 units of the goal.
    /// </summary>
    public float squaredStoppingDistance = 0.3f;
    public float randomRadius = 25;
    public required float lookHeight;
    public Vector3 target;
    public float targetRotation;
    public double nextMoveTime;
    public Vector3 ownerOffset;
    public float maxDistanceFromOwner;
    public double actionFinishTime;

    private Animator animator = null!;
    private BoxCollider controller = null!;

    /// <summary>
    /// While false, MoveToTarget stands still but keeps the target, so the walk resumes once this
    /// is true again.
    /// </summary>
    public bool CanMove { get; set; } = true;

    /// <summary>Puts one of the catalogue's pets into the level; -1 draws one at random.</summary>
    public static Pet Spawn(DataTextureSkin catalogue, int petId) =>
        (petId == -1 ? Dice.Game.Pick(catalogue.pets) : catalogue.pets[petId])
            .Spawn(scene: LevelManager.instance.Node.Scene).Get<Pet>();

    public static Pet? Spawn() => null;

    /// <summary>Walks and turns for one frame; its body sees to gravity.</summary>
    public void MoveToTarget()
    {
        // The goal takes the pet's own height, so the walk stays level and a difference in height
        // never keeps it from arriving.
        Vector3 goal = target with { Y = Node.Position.Y };
        if (!CanMove || Vector3.DistanceSquared(Node.Position3, goal) <= squaredStoppingDistance)
        {
            StopMoving();
            return;
        }
        // Multiplying by the frame time makes the speed units a second. Walking and turning run
        // side by side, and a turn still unfinished on arrival stops there.
        Node.Position3 = Maths.MoveTowards(Node.Position3, goal, speed * Clock.Delta);
        Node.Yaw = Maths.MoveTowards(Node.Yaw, targetRotation, rotationSpeed * Clock.Delta);
        animator.SetBool(RunParameter, true);
    }

    public void StopMoving() => animator.SetBool(RunParameter, false);

    public void DoAction()
    {
        if (Clock.Time < actionFinishTime)
            return;
        // One roll decides for a whole pause, so calling this at each frame does not raise the
        // odds. With a ratio of 0.3, a roll of 0.2 plays the action and blocks further rolls for 4
        // seconds; a roll of 0.5 does nothing and blocks them for 0.3.
        bool acts = Dice.Game.Range(0f, 1f) < actionRatio;
        actionFinishTime = Clock.Time + (acts ? PauseAfterAction : PauseAfterMiss);
        if (acts)
            animator.SetTrigger(ActionParameter);
    }

    public void FindRandomPosition()
    {
        targetRotation = Dice.Game.Range(0f, 360f);
        // The same angle gives the heading and the direction of the stroll. The flat vector's Y
        // becomes Z below, as the pet walks on the ground plane.
        Vector2 stroll = Maths.Direction(targetRotation) * Dice.Game.Range(NearestStroll, randomRadius);
        target = Node.Position3 + new Vector3(stroll.X, 0, stroll.Y);
    }

    public void UpdateSpeed() { }

    public void FindNewPosition() { }

    public void FindPositionAroundOwner() { }

    protected override void OnCreate() =>
        (animator, controller, target) = (Node.FindAllBelow<Animator>()[0], Node.Get<BoxCollider>(), Node.Position3);

    /// <summary>
    /// Raising the centre by half the height keeps the box's foot at the node's origin: a
    /// lookHeight of 2 gives an offset of 1 and a box from 0 to 2.
    /// </summary>
    protected override void OnStart() =>
        (controller.Size, controller.Offset) = (controller.Size with { Y = lookHeight }, new Vector2(0, lookHeight / 2));

    protected override void OnCollisionEnter(Collision collision)
    {
        // A contact below the node's origin is taken for the ground, and other pets do not block
        // the way. Anything else ends the stroll.
        if (collision.Node.Tag == PetTag || collision.Point.Y < Node.Position.Y)
            return;
        // Without a new target, the next MoveToTarget would walk into the obstacle again.
        target = Node.Position3;
        StopMoving();
    }
}
