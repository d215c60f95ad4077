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

    /// <summary>Starts reading the pixels from a level down on another thread, for a renderer that is about to need them.</summary>
    public virtual void ReadAhead(int level)
    {
    }
}
