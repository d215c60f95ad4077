namespace Pitch.Engine;

/// <summary>How a change speeds up and slows down.</summary>
public enum Ease
{
    Linear,
    InSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutCubic,
    OutQuint,
    InBack,
    OutBack,
    OutElastic,
}
