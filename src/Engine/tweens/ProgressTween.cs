namespace Pitch.Engine;

/// <summary>A tween that hands its eased progress to a function, which is chosen when the tween first begins.</summary>
internal sealed class ProgressTween : Tween
{
    private readonly Func<Action<float>> begin;
    private Action<float>? show;

    public ProgressTween(Node owner, float seconds, Func<Action<float>> begin)
        : base(owner) => (Duration, this.begin) = (seconds, begin);

    private protected override void Show(float time) => (show ??= begin())(Ease.At(Duration > 0 ? time / Duration : 1));
}
