namespace Kestrel.ZorbinVudeze;

/// <summary>A barrier that a switch slides away and back, or that a key removes.</summary>
public sealed class CampaignDoor : Component
{
    public float tweenDuration = 1;
    public required Node lockPos;
    public required Node unlockPos;

    public event Action? OnTweenDone;

    public void Unlock() => MoveTo(unlockPos);

    public void Lock() => MoveTo(lockPos);

    public void Disappear() => Node.IsOn = false;

    private void MoveTo(Node place) => Node.SlideTo(place, tweenDuration).OnComplete(() => OnTweenDone?.Invoke());
}
