/*
 * Toggles a door through a cycle that the door itself ends. A collision reported by the handler
 * sets isTransiting and starts both the button's and the door's slide; the door's OnTweenDone then
 * clears the flag and flips isLock. Until that event arrives, further hits are ignored.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>A switch: each hit opens or closes its door, once the door has finished moving.</summary>
public sealed class CampaignButton : Component
{
    public float switchTweenDuration = 0.25f;
    public required Node onPos;
    public required Node offPos;
    public required EventCollideHandler eventCollideHandler;
    public required CampaignDoor door;
    public bool isTransiting;
    /// <summary>
    /// Should match where the door stands at the start: with true, the first hit unlocks it.
    /// </summary>
    public bool isLock = true;

    public void OnCollide(Collision collision)
    {
        if (isTransiting)
            return;
        isTransiting = true;
        if (isLock)
            Unlock();
        else
            Lock();
    }

    public void Unlock()
    {
        Node.SlideTo(offPos, switchTweenDuration);
        door.Unlock();
    }

    public void Lock()
    {
        Node.SlideTo(onPos, switchTweenDuration);
        door.Lock();
    }

    /// <summary>
    /// Runs after any move of the door, whoever started it, so moving the door from elsewhere flips
    /// isLock too.
    /// </summary>
    public void OnTweenDone()
    {
        isTransiting = false;
        isLock = !isLock;
    }

    protected override void OnStart()
    {
        eventCollideHandler.OnEnterCollision += OnCollide;
        door.OnTweenDone += OnTweenDone;
    }
}
