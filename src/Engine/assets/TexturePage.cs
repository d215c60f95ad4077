namespace Pitch.Engine;

/// <summary>The pixels behind sprites. The renderer makes a texture of a page when it first draws from it.</summary>
public abstract class TexturePage(int width, int height, int levels)
{
    public int Width => width;

    public int Height => height;

    /// <summary>How many sizes the page comes in. Level 0 is the full size, and each further level halves it.</summary>
    public int Levels => levels;

    /// <summary>Goes up whenever the pixels change.</summary>
    public int Version { get; protected set; }

    /// <summary>The level's <see cref="Pixel"/> values, top row first.</summary>
    public abstract Stream OpenPixels(int level);

    /// <summary>
    /// Whether its sprites are drawn at many sizes side by side, as text is, so that a renderer keeps every smaller level
    /// at hand rather than only the levels it has drawn from.
    /// </summary>
    public virtual bool IsDrawnAtManySizes => false;

    /// <summary>
    /// Starts reading the pixels of a level on another thread, for a renderer that is about to need them, and of the
    /// smaller levels too if the page is drawn at many sizes.
    /// </summary>
    public virtual void ReadAhead(int level)
    {
    }
}
