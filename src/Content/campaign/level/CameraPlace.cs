namespace Pitch.Content;

/// <summary>How a level is framed. The ground is at y = 0, and x = 0 is the middle of the picture.</summary>
public sealed record CameraPlace
{
    public const float Nearest = 13;
    public const float Farthest = 24;
    public const float LowestGround = 0.1f;
    public const float HighestGround = 0.38f;

    public float Distance { get; set; } = Nearest;

    /// <summary>The share of the picture's height that lies below the ground line.</summary>
    public float Ground { get; set; } = 0.3f;

    internal float Zoom => Distance / Nearest;

    internal static CameraPlace Read(ContentJson fields)
    {
        var camera = new CameraPlace();
        (camera.Distance, camera.Ground) = (fields.Float("distance", camera.Distance), fields.Float("ground", camera.Ground));
        return camera;
    }

    /// <summary>What is seen above the ground.</summary>
    internal Rect Field => View with { Min = View.Min with { Y = 0 } };

    /// <summary>The part of the world that is seen.</summary>
    internal Rect View
    {
        get
        {
            float height = 2 * Distance * float.TanPi(Camera.DefaultFieldOfView / 360);
            return Rect.Around(new Vector2(0, height * (0.5f - Ground)), Display.Size * (height / Display.Height));
        }
    }
}
