namespace Pitch.Engine;

/// <summary>Ties its node's local place to a bone's pose, one way or the other.</summary>
public sealed class BoneControl(SkeletonView view, string bone) : Component
{
    /// <summary>The bone obeys the node. Otherwise the node follows the animation.</summary>
    public bool Overrides { get; set; }

    protected override void OnEnable() => view.Controls.Add(this);

    protected override void OnDisable() => view.Controls.Remove(this);

    internal void Sync()
    {
        ref var pose = ref view.Skeleton.PoseOf(bone);
        if (Overrides)
            pose = new BonePose(Node.LocalRotation, Node.LocalPosition / view.ArtScale, Node.LocalScale);
        else
            (Node.LocalRotation, Node.LocalPosition, Node.LocalScale) = (pose.Rotation, pose.Offset * view.ArtScale, pose.Scale);
    }
}
