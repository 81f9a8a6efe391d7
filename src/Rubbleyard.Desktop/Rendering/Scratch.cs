namespace Rubbleyard.Desktop.Rendering;

/// <summary>Working arrays that grow and are then reused.</summary>
internal static class Scratch
{
    /// <summary>The first <paramref name="length"/> items, holding anything.</summary>
    public static Span<T> Take<T>(ref T[] array, int length)
    {
        if (array.Length < length)
        {
            array = new T[length + length / 2];
        }

        return array.AsSpan(0, length);
    }
}
