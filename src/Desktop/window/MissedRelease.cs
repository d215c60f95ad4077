namespace Pitch.Desktop;

/// <summary>
/// A window hidden in a press never hears its release, so SDL still believes the button down and drops the next press
/// as a repeat. This finds that press from the button's real state, so that the first touch after the return counts.
/// </summary>
internal sealed class MissedRelease
{
    private const uint LeftButton = 1;

    private bool mayBeMissed;
    private bool isMissed;

    /// <summary>The player has pressed and released since the release was missed, without SDL hearing the press.</summary>
    public bool IsTapUnheard => isMissed;

    public void OnHidden() => mayBeMissed = IsDownForSdl;

    /// <summary>SDL heard the button again, and knows its state.</summary>
    public void OnButton() => mayBeMissed = isMissed = false;

    /// <summary>Whether the player has pressed since the release was missed. Asked at any event after the return.</summary>
    public bool HasUnheardPress()
    {
        if (!mayBeMissed)
            return false;
        if (!IsDownForSdl)
        {
            OnButton();
            return false;
        }
        // Down since before the window was hidden, up since, and down again now.
        bool isDown = (Sdl.GetGlobalMouseState(out _, out _) & LeftButton) != 0;
        bool isNewPress = isDown && isMissed;
        isMissed = !isDown;
        mayBeMissed = !isNewPress;
        return isNewPress;
    }

    private static bool IsDownForSdl => (Sdl.GetMouseState(out _, out _) & LeftButton) != 0;
}
