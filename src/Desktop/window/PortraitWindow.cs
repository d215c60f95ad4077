/*
 * Turns off MonoGame's fixed time step and its sleep while inactive, so a subclass must limit the
 * frame rate itself.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Pitch.Desktop;

/// <summary>An empty window of the picture's shape, whose frames are paced by its owner.</summary>
public class PortraitWindow : Xna.Game
{
    public PortraitWindow(Xna.Point size, bool waitsForRefresh)
    {
        // The manager registers itself with the game, so no reference needs keeping.
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = size.X,
            PreferredBackBufferHeight = size.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = waitsForRefresh,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
    }

    /// <summary>
    /// Computed at each read from the back buffer's size, so it follows a resize.
    /// </summary>
    public Letterbox Letterbox => new(GraphicsDevice.PresentationParameters.Bounds.Size);
}
