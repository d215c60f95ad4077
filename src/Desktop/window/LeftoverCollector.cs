namespace Pitch.Desktop;

/// <summary>
/// Collects what loading a scene or a level leaves behind, in a frame's spare time. Left to itself the collector lets
/// garbage grow to a share of the processor's cache first, and every page of it stays in the game's memory.
/// </summary>
internal sealed class LeftoverCollector
{
    // A frame at play allocates nothing, so only a scene change or a load gets this far.
    private const long AllocatedBytesBeforeCollecting = 2 << 20;

    // Counted from the first frame on: what the start leaves behind is collected with the first load's.
    private long? allocatedAtLastCollection;

    public void CollectIfDue()
    {
        allocatedAtLastCollection ??= GC.GetTotalAllocatedBytes();
        if (GC.GetTotalAllocatedBytes() - allocatedAtLastCollection < AllocatedBytesBeforeCollecting)
            return;
        // The young generations hold all that a load leaves behind; what has lived longer is left to the collector.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true, compacting: false);
        allocatedAtLastCollection = GC.GetTotalAllocatedBytes();
    }
}
