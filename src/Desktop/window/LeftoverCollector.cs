namespace Pitch.Desktop;

/// <summary>
/// Collects what loading a scene or a level leaves behind, in a frame's spare time. Left to itself the collector lets
/// garbage grow to a share of the processor's cache first, and keeps every page of it in the game's memory. Collecting
/// everything takes a few milliseconds with the heap this game has.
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
        // Everything, compacted, giving back the memory it frees: otherwise the collector keeps as much again as it lets
        // grow before it collects, for the garbage to come.
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        allocatedAtLastCollection = GC.GetTotalAllocatedBytes();
    }
}
