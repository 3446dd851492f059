using Engine;

namespace Furnish.Benchmarks;

/// <summary>A frame renderer that counts the bytes another allocates while it draws (the world, the canvas, the immediate-mode pass).</summary>
public sealed class CountingRenderer(IFrameRenderer inner) : IFrameRenderer
{
    public long allocated { get; private set; }

    public void Draw()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        inner.Draw();
        allocated += GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
