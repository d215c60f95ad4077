namespace Pitch.Engine;

/// <summary>A component that takes the scroll wheel over its node's control or over any below it.</summary>
public interface IScrollable
{
    /// <summary>Away from the player is positive.</summary>
    void OnScroll(float notches);
}
