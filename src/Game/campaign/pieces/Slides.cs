namespace Kestrel.ZorbinVudeze;

/// <summary>The movement of switches and doors.</summary>
internal static class Slides
{
    /// <summary>Goes at an even speed, and in the parent's space, since the parent may be moving too.</summary>
    public static Tween SlideTo(this Node node, Node place, float seconds)
    {
        Vector2 from = node.LocalPosition, to = node.Parent?.ToLocal(place.Position) ?? place.Position;
        return node.TweenProgress(seconds, progress => node.LocalPosition = Vector2.Lerp(from, to, progress)).Eased(Ease.Linear);
    }
}
