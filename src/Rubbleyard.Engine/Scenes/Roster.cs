namespace Rubbleyard.Engine.Scenes;

/// <summary>
/// A set that keeps the order of joining and may be changed while it is walked: a walk skips members that have left and
/// doesn't reach those that joined after it began. Joining and leaving take constant time; walking allocates nothing.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    /// <summary>The run's roster of this type, which components usually join when enabled and leave when disabled.</summary>
    public static Roster<T> Shared => PerRun<Roster<T>>.Value;

    public int Count => slotOf.Count;

    public bool Contains(T member) => slotOf.ContainsKey(member);

    public void Add(T member)
    {
        CloseGaps();
        if (slotOf.TryAdd(member, slots.Count))
        {
            slots.Add(member);
        }
    }

    public void Remove(T member)
    {
        if (slotOf.Remove(member, out int slot))
        {
            slots[slot] = null;
        }
    }

    public List<T> ToList() => [.. slots.OfType<T>()];

    public Walker GetEnumerator()
    {
        CloseGaps();
        walkers++;
        return new Walker(this, slots.Count);
    }

    private void CloseGaps()
    {
        if (walkers > 0 || slots.Count < 2 * Count + 16)
        {
            return;
        }

        slots.RemoveAll(static member => member is null);
        for (int i = 0; i < slots.Count; i++)
        {
            slotOf[slots[i]!] = i;
        }
    }

    public struct Walker(Roster<T> roster, int end) : IDisposable
    {
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => roster.walkers--;
    }
}
