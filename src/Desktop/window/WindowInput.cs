namespace Pitch.Desktop;

/// <summary>Feeds the window's events to the engine. Polling the mouse would miss a tap shorter than a frame.</summary>
internal sealed class WindowInput : IDisposable
{
    private readonly PortraitWindow window;

    // Held so that the collector leaves it alone while SDL calls it.
    private readonly Sdl.EventWatch watch;
    private readonly MissedRelease missedRelease = new();

    // SDL gives a button the place of the last motion that it heard, which a window that comes back under the pointer,
    // or a pointer that comes back into the window, may not have sent.
    private bool isPlaceHeard;

    public WindowInput(PortraitWindow window)
    {
        this.window = window;
        watch = OnEvent;
        Sdl.AddEventWatch(watch, 0);
        window.Window.TextInput += (_, typed) => Input.Type(typed.Character);
    }

    public bool IsMinimised { get; private set; }

    public void Dispose() => Sdl.DeleteEventWatch(watch, 0);

    // SDL reports the first finger as the mouse too, and keeps reporting a drag that leaves the window.
    private int OnEvent(nint userData, in SdlEvent e)
    {
        switch (e.Type)
        {
            case SdlEvent.MouseMotion:
                isPlaceHeard = true;
                if (missedRelease.HasUnheardPress())
                    Input.PressPointer(MousePosition(e));
                else
                    Input.MovePointer(MousePosition(e));
                break;
            case SdlEvent.MouseDown when e.Button == SdlEvent.LeftButton:
                missedRelease.OnButton();
                Input.PressPointer(ButtonPosition(e));
                break;
            case SdlEvent.MouseUp when e.Button == SdlEvent.LeftButton:
                if (missedRelease.IsTapUnheard)
                    Input.PressPointer(ButtonPosition(e));
                missedRelease.OnButton();
                Input.ReleasePointer(ButtonPosition(e));
                break;
            case SdlEvent.MouseWheel:
                Input.Scroll(e.WheelNotches);
                break;
            case SdlEvent.FingerDown or SdlEvent.FingerMotion:
                var box = window.Letterbox;
                Input.MoveFinger(e.FingerId, box.ToScreen(e.FingerPlace * new Vector2(box.Window.X, box.Window.Y)));
                break;
            case SdlEvent.FingerUp:
                Input.LiftFinger(e.FingerId);
                break;
            case SdlEvent.Window:
                OnWindowChange(e.WindowChange);
                break;
            // A held key repeats, and would go back through screen after screen.
            case SdlEvent.KeyDown when e.KeyCode == SdlEvent.EscapeKey && e.KeyRepeat == 0:
                Input.PressBack();
                break;
        }
        return 0;
    }

    private void OnWindowChange(byte change)
    {
        // A resize moves the picture under a pointer that stays put, and a window put away or left for another gets its
        // release late or never: either way the drag is no longer the one that the player sees.
        if (change is SdlEvent.SizeChanged or SdlEvent.Minimised or SdlEvent.Hidden or SdlEvent.FocusLost)
            Input.LosePointer();
        if (change is SdlEvent.Minimised or SdlEvent.Hidden or SdlEvent.Left)
            isPlaceHeard = false;
        if (change is SdlEvent.Minimised or SdlEvent.Hidden)
            missedRelease.OnHidden();
        else if (missedRelease.HasUnheardPress())
            Input.PressPointer(PointerPosition());
        if (change is SdlEvent.Minimised or SdlEvent.Maximised or SdlEvent.Restored)
            IsMinimised = change == SdlEvent.Minimised;
    }

    private Vector2 ButtonPosition(in SdlEvent e) => isPlaceHeard ? MousePosition(e) : PointerPosition();

    private Vector2 MousePosition(in SdlEvent e) => window.Letterbox.ToScreen(new Vector2(e.MouseX, e.MouseY));

    /// <summary>Where the pointer is now, rather than where SDL last heard it move.</summary>
    private Vector2 PointerPosition()
    {
        Sdl.GetGlobalMouseState(out int x, out int y);
        var corner = window.Window.ClientBounds.Location;
        return window.Letterbox.ToScreen(new Vector2(x - corner.X, y - corner.Y));
    }
}
