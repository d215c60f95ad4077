/// <summary>Helpers for the interface.</summary>
public static class UIUlti
{
    /// <summary>The first finger is the pointer, so this answers for both.</summary>
    public static bool IsPointerOverUIObject() => Pointer.IsOverInterface;
}
