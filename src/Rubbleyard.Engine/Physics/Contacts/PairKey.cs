namespace Rubbleyard.Engine.Physics.Contacts;

/// <summary>One number for two serial numbers in either order.</summary>
internal static class PairKey
{
    /// <summary>The usual hash folds the halves together, and neighbours in a pile have neighbouring serials.</summary>
    public static readonly IEqualityComparer<long> Comparer =
        EqualityComparer<long>.Create((a, b) => a == b, key => (int)(key >> 32) * 486187739 + (int)key);

    public static long Of(int a, int b) => ((long)Math.Min(a, b) << 32) | (uint)Math.Max(a, b);
}
