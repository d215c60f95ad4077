/// <summary>What the two fighters' animation drivers share. A campaign mob's driver has none of the references.</summary>
public abstract class FighterAnimation : Component
{
    private const float PauseBetweenPastimes = 0.2f;

    public SkeletonView skeletonAnimation = null!;
    public BoneControl rootBone = null!;
    public BoneControl gunBone = null!;
    public AnimationClip idle = null!;
    public AnimationClip idle2 = null!;
    public AnimationClip scare = null!;
    public AnimationClip introDance = null!;
    public List<AnimationClip> listIntroDance = [];
    public List<AnimationClip> listAnimScare = [];
    public List<AnimationClip> listAnim = [];

    /// <summary>The one-shot part of the present state has run.</summary>
    protected bool isReset;

    /// <summary>A shot has just been taken, so the wait may begin.</summary>
    protected bool counter;

    private AnimationClip? currentAnim;

    public void SetCounter(bool value) => counter = value;

    public void SetReset(bool value) => isReset = value;

    public bool GetReset() => isReset;

    public void SetAnimation(AnimationClip animation, bool loop = true, float timeScale = 1)
    {
        if (animation != currentAnim)
            skeletonAnimation.Play(currentAnim = animation, loop, timeScale);
    }

    public void SetAnimationFollow(AnimationClip animation, bool loop = true, float timeScale = 1)
    {
        OverrideBones(false);
        SetAnimation(animation, loop, timeScale);
    }

    /// <summary>True once for each time that the state was reset.</summary>
    protected bool TakeOneShot()
    {
        bool isDue = !isReset;
        isReset = true;
        return isDue;
    }

    protected void OverrideBones(bool overrides)
    {
        rootBone.Overrides = gunBone.Overrides = overrides;
        skeletonAnimation.Apply();
    }

    protected void StraightenBones()
    {
        rootBone.Node.LocalScale = gunBone.Node.LocalScale = Vector2.One;
        rootBone.Node.LocalRotation = gunBone.Node.LocalRotation = 0;
    }

    /// <summary>Passes the time after a shot, until the driver's routines are stopped.</summary>
    protected void BeginWaiting(float secondsEach)
    {
        counter = false;
        StopRoutines();
        StraightenBones();
        OverrideBones(true);
        SetAnimation(idle);
        StartRoutine(WaitTurnAnim(secondsEach));
    }

    private IEnumerator<Wait> WaitTurnAnim(float secondsEach)
    {
        while (true)
        {
            yield return Yielders.Get(PauseBetweenPastimes);
            SetAnimationFollow(Dice.Effects.Pick(listAnim));
            yield return Yielders.Get(secondsEach);
        }
    }
}
