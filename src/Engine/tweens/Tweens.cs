/*
 * Builds tweens on nodes and visuals, and keeps the list from which they are run. A new tween
 * enlists itself, as its constructor calls Play, and Advance then steps those of one phase, late
 * or not. The property tweens go through Between, which puts off reading the starting value until
 * the tween first shows. A tween that has stopped or lost its owner leaves the list at the end of
 * a pass, and Play lists it again.
 */
namespace Pitch.Engine;

/// <summary>Makes tweens, and runs those that are playing. The default ease is <see cref="Ease.OutQuad"/>.</summary>
public static class Tweens
{
    private static readonly PerRun<List<Tween>> Listed = new(() => []);

    public static void SetCapacity(int tweens, int sequences) => Listed.Value.EnsureCapacity(tweens + sequences);

    /// <summary>Calls <paramref name="show"/> with the eased progress, from 0 to 1.</summary>
    public static Tween TweenProgress(this Node owner, float seconds, Action<float> show) =>
        new ProgressTween(owner, seconds, () => show);

    public static Tween TweenValue(this Node owner, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(owner, get, set, to, seconds, float.Lerp);

    public static Tween TweenPosition3(this Node node, Vector3 to, float seconds) =>
        Between(node, () => node.Position3, value => node.Position3 = value, to, seconds, Vector3.Lerp);

    /// <summary>
    /// Writes back the current Y with the new X, so an X and a Y tween can run on one node
    /// together.
    /// </summary>
    public static Tween TweenLocalX(this Node node, float to, float seconds) =>
        node.TweenValue(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, to, seconds);

    public static Tween TweenLocalY(this Node node, float to, float seconds) =>
        node.TweenValue(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, to, seconds);

    public static Tween TweenRotation(this Node node, float toDegrees, float seconds) =>
        node.TweenValue(() => node.LocalRotation, value => node.LocalRotation = value, toDegrees, seconds);

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        Between(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds, Vector2.Lerp);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

    public static Tween TweenOpacity(this Node node, float to, float seconds) =>
        node.TweenValue(() => node.Opacity, value => node.Opacity = value, to, seconds);

    public static Tween TweenAlpha(this Visual visual, float to, float seconds) =>
        visual.Node.TweenValue(() => visual.Alpha, value => visual.Alpha = value, to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        image.Node.TweenValue(() => image.FillAmount, value => image.FillAmount = value, to, seconds);

    internal static void Enlist(Tween tween)
    {
        // A tween stopped and played again before the next clean-up is still listed; a second
        // entry would advance it twice a pass.
        if (!tween.IsListed)
            Listed.Value.Add(tween);
        tween.IsListed = true;
    }

    internal static void Advance(bool isLate)
    {
        var listed = Listed.Value;
        // The count is taken once, so tweens enlisted by callbacks during the pass wait for the
        // next one.
        for (int i = 0, count = listed.Count; i < count; i++)
        {
            var tween = listed[i];
            try
            {
                if (tween.IsPlaying && tween.IsLate == isLate && tween.Owner.IsAlive && Runtime.Runs(tween.Owner))
                    tween.Advance();
            }
            catch (Exception exception) when (Runtime.Report(exception))
            {
                // Stopped so that it does not throw again at each pass; the rest of the list still
                // advances.
                tween.Stop();
            }
        }
        // The test also writes IsListed, keeping the flag true to the list. Tweens of the other
        // phase, or whose owner is not running now, stay.
        listed.RemoveAll(static tween => !(tween.IsListed = tween.IsPlaying && tween.Owner.IsAlive));
    }

    private static ProgressTween Between<T>(
        Node owner, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> lerp) =>
        new(owner, seconds, () =>
        {
            // Read once and kept through Rewind, so a replay starts from the same value. From 0 to
            // 10 under OutQuad, half the time gives progress 0.75 and sets 7.5.
            T from = get();
            return progress => set(lerp(from, to, progress));
        });
}
