using System.Runtime.InteropServices;

namespace Pitch.Engine;

/// <summary>
/// Pixels inflated ahead into memory of their own, which goes back to the system as soon as the stream is closed,
/// rather than staying in the collector's heap for large objects until its next full collection.
/// </summary>
internal sealed class InflatedPixels : UnmanagedMemoryStream
{
    private const int ChunkBytes = 16 << 10;

    private readonly Memory memory;

    private InflatedPixels(Memory memory, long length) : base(memory, 0, length, FileAccess.ReadWrite) => this.memory = memory;

    public static InflatedPixels From(Stream source, int length)
    {
        var pixels = new InflatedPixels(new Memory(length), length);
        try
        {
            // Through a buffer on the stack: copying through a stream's pooled buffer would keep one for each thread.
            Span<byte> chunk = stackalloc byte[ChunkBytes];
            for (int read; (read = source.Read(chunk)) > 0;)
                pixels.Write(chunk[..read]);
            pixels.Position = 0;
            return pixels;
        }
        catch
        {
            pixels.Dispose();
            throw;
        }
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (disposing)
            memory.Dispose();
    }

    private sealed class Memory : SafeBuffer
    {
        public Memory(int length) : base(ownsHandle: true)
        {
            SetHandle(Marshal.AllocHGlobal(length));
            Initialize((ulong)length);
        }

        protected override bool ReleaseHandle()
        {
            Marshal.FreeHGlobal(handle);
            return true;
        }
    }
}
