namespace Rubbleyard.Desktop.Rendering.Meshes;

/// <summary>
/// GPU buffers with the meshes of up to <see cref="Slots"/> objects. Each vertex names its object's slot in a table of
/// transforms, so any choice of the objects is drawn by one call. Room is handed out once and never reused.
/// </summary>
internal abstract class GpuPage : IDisposable
{
    public const int Slots = 256;

    /// <summary>Tells the page from every other that is alive.</summary>
    public abstract uint Id { get; }

    public int UsedSlots { get; protected set; }

    /// <summary>The slots whose objects still exist.</summary>
    public int LiveSlots { get; set; }

    public bool IsDisposed { get; private set; }

    /// <summary>What its buffers take on the GPU.</summary>
    public abstract long Bytes { get; }

    /// <summary>How many triangles a range of <paramref name="count"/> elements holds.</summary>
    public abstract int TrianglesIn(int count);

    /// <summary>Draws ranges of elements: indices on a page of triangles, quads on a page of quads.</summary>
    public abstract void Draw(ReadOnlySpan<int> firsts, ReadOnlySpan<int> counts);

    public virtual void Dispose() => IsDisposed = true;
}
