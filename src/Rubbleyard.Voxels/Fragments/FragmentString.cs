using System.Globalization;

namespace Rubbleyard.Voxels.Fragments;

/// <summary>The text that lists a model's fragments: grid indices joined by commas, fragments joined by semicolons.</summary>
public static class FragmentString
{
    public static string Format(IEnumerable<int[]> fragments) =>
        string.Join(';', fragments.Select(indices => string.Join(',', indices)));

    /// <summary>The indices of each fragment number. An empty item keeps its number and has none.</summary>
    /// <exception cref="FormatException">A part is not the index of one of <paramref name="cellCount"/> cells.</exception>
    public static int[][] Parse(ReadOnlySpan<char> text, int cellCount)
    {
        var fragments = new int[text.Count(';') + 1][];
        var number = 0;
        foreach (var item in text.Split(';'))
        {
            fragments[number] = text[item].IsWhiteSpace() ? [] : ParseItem(text[item], number, cellCount);
            number++;
        }

        return fragments;
    }

    private static int[] ParseItem(ReadOnlySpan<char> item, int number, int cellCount)
    {
        var indices = new int[item.Count(',') + 1];
        var count = 0;
        foreach (var range in item.Split(','))
        {
            var part = item[range];
            if (!int.TryParse(part, CultureInfo.InvariantCulture, out var index) || index < 0 || index >= cellCount)
            {
                var shown = part[..Math.Min(part.Length, 20)];
                throw new FormatException($"fragment {number} lists \"{shown}\", which is none of the {cellCount} cells");
            }

            indices[count++] = index;
        }

        return indices;
    }
}
