using Jitter2.Collision;
using Jitter2.LinearMath;
using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics.Light;

/// <summary>
/// Where the chips are, for queries. The solver never pairs a chip, yet while its tree held thousands of them, every box of
/// a building that came or went searched among them, and every chip that left its room was filed again. So the solver's tree
/// keeps each chip out of the way (see <see cref="Piece"/>), and this index files it by where it is: by the cell of its
/// centre in a grid, anew after each step, which costs less than one search of the tree per chip. A chip that comes or is
/// moved between steps waits in a short list until the next filing, and so does one too large for its cell.
/// </summary>
internal sealed partial class ChipIndex : IRangeWork
{
    /// <summary>The side of a cell, in metres.</summary>
    private const float Cell = 2f;

    /// <summary>How far a chip filed in the cell of its centre may reach beyond the cell.</summary>
    private const float Reach = Cell / 2f;

    /// <summary>A ray is searched a stretch of this many metres at a time, and stops at the first stretch with a hit.</summary>
    private const float Stretch = Cell;

    private const int FewestBuckets = 1024;

    /// <summary>Reading a chip's box is a trip to memory each, which the solver's threads share when there are many.</summary>
    private const int ChipsWorthThreads = 4096;

    private const int ChipsPerTask = 2048;

    private const long Oversized = long.MinValue;

    private readonly List<Piece> chips = [];
    private readonly List<Piece> unfiled = [];
    private readonly List<Piece> candidates = [];
    private readonly SideBySide sideBySide = new(ChipsWorthThreads, ChipsPerTask);
    private Entry[] entries = [];
    private JBoundingBox[] boxes = [];
    private long[] keys = [];
    private int[] starts = [];
    private int filed;
    private int mask;
    private JBoundingBox bounds = JBoundingBox.SmallBox;

    public int Count => chips.Count;

    /// <summary>Files a piece that has become a chip, or takes out one that no longer is.</summary>
    public void Sync(Piece piece)
    {
        var belongs = piece is { IsLight: true, RigidBody: not null };
        if (belongs && piece.ChipNumber < 0)
        {
            piece.ChipNumber = chips.Count;
            chips.Add(piece);
            Unfile(piece);
        }
        else if (!belongs)
        {
            Remove(piece);
        }
    }

    public void Remove(Piece piece)
    {
        var number = piece.ChipNumber;
        if (number < 0)
        {
            return;
        }

        // Its entries stay until the next filing, and queries pass over them.
        var last = chips[^1];
        (chips[number], last.ChipNumber) = (last, number);
        chips.RemoveAt(chips.Count - 1);
        piece.ChipNumber = -1;
    }

    /// <summary>A chip was moved between steps: it is found where it is now until it is filed again.</summary>
    public void Moved(Piece piece)
    {
        if (piece.ChipNumber >= 0)
        {
            Unfile(piece);
        }
    }

    /// <summary>Files every chip where the step left it.</summary>
    public void File()
    {
        foreach (var chip in unfiled)
        {
            chip.IsUnfiled = false;
        }

        unfiled.Clear();
        Prepare();
        sideBySide.Run(this, chips.Count);
        for (var i = 0; i < chips.Count; i++)
        {
            if (keys[i] == Oversized)
            {
                Unfile(chips[i]);
            }
            else
            {
                starts[Bucket(keys[i]) + 1]++;
            }
        }

        for (var b = 1; b < starts.Length; b++)
        {
            starts[b] += starts[b - 1];
        }

        Place();
    }

    /// <summary>Reads the boxes of a run of chips and finds their cells.</summary>
    public void Do(int first, int end)
    {
        for (var i = first; i < end; i++)
        {
            var box = chips[i].WorldBoundingBox;
            boxes[i] = box;
            keys[i] = box.Max.X - box.Min.X > Cell || box.Max.Y - box.Min.Y > Cell || box.Max.Z - box.Min.Z > Cell
                ? Oversized
                : KeyOf(box.Center);
        }
    }

    /// <summary>Adds each chip that <paramref name="takes"/> and whose box meets <paramref name="box"/>.</summary>
    public void Gather(in JBoundingBox box, Func<Piece, bool> takes, List<Piece> found)
    {
        if (SpansAll(box))
        {
            GatherWide(box, Vector3.Zero, float.PositiveInfinity, takes, found);
            return;
        }

        var visit = new Taking(takes, found);
        Visit(box, ref visit);
    }

    /// <summary>
    /// Whether any chip that <paramref name="takes"/> has a box that meets <paramref name="box"/>. It only reads, so threads
    /// may ask side by side while nothing changes the index.
    /// </summary>
    public bool Any(in JBoundingBox box, Func<Piece, bool> takes)
    {
        var visit = new Finding(takes);
        Visit(box, ref visit);
        return visit.Found;
    }

    /// <summary>Adds each chip that <paramref name="takes"/> and whose box meets the ball.</summary>
    public void GatherInBall(Vector3 centre, float radius, Func<Piece, bool> takes, List<Piece> found)
    {
        var box = new JBoundingBox(centre - new Vector3(radius), centre + new Vector3(radius));
        if (SpansAll(box))
        {
            GatherWide(box, centre, radius * radius, takes, found);
            return;
        }

        var visit = new InBall(centre, radius * radius, takes, found);
        Visit(box, ref visit);
    }

    /// <summary>Adds each chip whose box the ray passes through ahead of its origin, in no order.</summary>
    public void GatherAlong(Vector3 origin, Vector3 direction, List<Piece> found)
    {
        for (var i = 0; i < filed; i++)
        {
            if (IsCurrent(entries[i].Chip) && Passes(entries[i].Box, origin, direction, float.PositiveInfinity, out _, out _))
            {
                found.Add(entries[i].Chip);
            }
        }

        foreach (var chip in unfiled)
        {
            if (chip.ChipNumber >= 0 && Passes(chip.WorldBoundingBox, origin, direction, float.PositiveInfinity, out _, out _))
            {
                found.Add(chip);
            }
        }
    }

    /// <summary>
    /// The nearest chip that <paramref name="accepts"/> and that the ray hits within <paramref name="reach"/>, as the solver's
    /// tree casts: a chip in which the ray starts is not hit.
    /// </summary>
    public bool RayCast(
        Vector3 origin, Vector3 direction, float reach, Func<Piece, bool> accepts, out Piece? hit, out JVector normal,
        out float lambda)
    {
        var cast = new Cast(origin, direction, reach, accepts);
        foreach (var chip in unfiled)
        {
            if (chip.ChipNumber >= 0)
            {
                cast.Visit(chip, chip.WorldBoundingBox);
            }
        }

        if (filed > 0 && Passes(Grown(bounds), origin, direction, reach, out var enter, out var exit))
        {
            var step = Stretch / direction.Length();
            for (var from = enter; from < Math.Min(cast.Lambda, exit); from += step)
            {
                var (a, b) = (origin + (direction * from), origin + (direction * Math.Min(from + step, reach)));
                VisitFiled(new JBoundingBox(Vector3.Min(a, b), Vector3.Max(a, b)), ref cast);
            }
        }

        (hit, normal, lambda) = (cast.Chip, cast.Normal, cast.Lambda);
        return hit is not null;
    }

    /// <summary>
    /// The nearest chip that <paramref name="accepts"/> and that <paramref name="shape"/> meets as it moves from
    /// <paramref name="origin"/> along <paramref name="direction"/> within <paramref name="reach"/>, less those it overlaps at
    /// the start. The point is on the chip, and the normal points into it.
    /// </summary>
    public bool Sweep<TShape>(
        in TShape shape, in JBoundingBox swept, Vector3 origin, Vector3 direction, float reach, Func<Piece, bool> accepts,
        out Piece? hit, out JVector point, out JVector normal, out float lambda)
        where TShape : ISupportMappable
    {
        candidates.Clear();
        var taking = new Taking(accepts, candidates);
        Visit(swept, ref taking);
        (hit, point, normal, lambda) = (null, default, default, reach);
        foreach (var chip in candidates)
        {
            if (chip.Sweep(shape, JQuaternion.Identity, origin, direction, out _, out var at, out var facing, out var distance)
                && distance <= lambda && facing.LengthSquared() > 0.5f)
            {
                (hit, point, normal, lambda) = (chip, at, facing, distance);
            }
        }

        return hit is not null;
    }

    private static bool IsCurrent(Piece chip) => chip.ChipNumber >= 0 && !chip.IsUnfiled;

    private static JBoundingBox Grown(in JBoundingBox box) =>
        new(box.Min - new JVector(Reach), box.Max + new JVector(Reach));

    private static long KeyOf(Vector3 point) =>
        Pack((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Y / Cell), (int)MathF.Floor(point.Z / Cell));

    private static long Pack(int x, int y, int z) =>
        ((long)(x & 0x1FFFFF) << 42) | ((long)(y & 0x1FFFFF) << 21) | (long)(z & 0x1FFFFF);

    /// <summary>Whether a ray passes through the box within <paramref name="reach"/>, and where along it it enters and leaves.</summary>
    private static bool Passes(
        in JBoundingBox box, Vector3 origin, Vector3 direction, float reach, out float enter, out float exit)
    {
        var (near, far) = (0f, reach);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, toward, low, high) = (origin[axis], direction[axis], ((Vector3)box.Min)[axis], ((Vector3)box.Max)[axis]);
            if (toward == 0f)
            {
                if (start < low || start > high)
                {
                    (enter, exit) = (0f, 0f);
                    return false;
                }

                continue;
            }

            var (t0, t1) = ((low - start) / toward, (high - start) / toward);
            (near, far) = (Math.Max(near, Math.Min(t0, t1)), Math.Min(far, Math.Max(t0, t1)));
        }

        (enter, exit) = (near, far);
        return near <= far;
    }

    private int Bucket(long key) => (int)((ulong)(key * -7046029254386353131L) >> 40) & mask;

    private void Prepare()
    {
        var buckets = FewestBuckets;
        while (buckets < chips.Count * 2)
        {
            buckets *= 2;
        }

        if (starts.Length != buckets + 1)
        {
            starts = new int[buckets + 1];
        }
        else
        {
            Array.Clear(starts);
        }

        mask = buckets - 1;
        if (keys.Length < chips.Count)
        {
            (keys, boxes, entries) = (new long[chips.Count * 2], new JBoundingBox[chips.Count * 2], new Entry[chips.Count * 2]);
        }
    }

    /// <summary>
    /// Puts each chip at the next free place of its bucket, where the counts have become the buckets' starts, which then
    /// become their ends, and are moved back one bucket.
    /// </summary>
    private void Place()
    {
        bounds = JBoundingBox.SmallBox;
        for (var i = 0; i < chips.Count; i++)
        {
            if (keys[i] != Oversized)
            {
                entries[starts[Bucket(keys[i])]++] = new Entry(boxes[i], keys[i], chips[i]);
                bounds = JBoundingBox.CreateMerged(bounds, boxes[i]);
            }
        }

        filed = starts[^1];
        for (var b = starts.Length - 2; b > 0; b--)
        {
            starts[b] = starts[b - 1];
        }

        starts[0] = 0;
        Array.Clear(entries, filed, entries.Length - filed);
    }

    private void Unfile(Piece chip)
    {
        if (!chip.IsUnfiled)
        {
            chip.IsUnfiled = true;
            unfiled.Add(chip);
        }
    }

    private void Visit<T>(in JBoundingBox box, ref T visit)
        where T : IChipVisit
    {
        VisitFiled(box, ref visit);
        foreach (var chip in unfiled)
        {
            if (chip.ChipNumber >= 0 && !JBoundingBox.Disjoint(chip.WorldBoundingBox, box))
            {
                visit.Visit(chip, chip.WorldBoundingBox);
            }
        }
    }

    /// <summary>
    /// Visits the filed chips whose boxes meet <paramref name="box"/>: cell by cell, or all of them where the box spans more
    /// cells than there are chips.
    /// </summary>
    private void VisitFiled<T>(in JBoundingBox box, ref T visit)
        where T : IChipVisit
    {
        if (filed == 0 || JBoundingBox.Disjoint(box, bounds))
        {
            return;
        }

        var (low, high) = (Floor(box.Min - new JVector(Reach)), Floor(box.Max + new JVector(Reach)));
        if (SpansAll(box))
        {
            for (var i = 0; i < filed; i++)
            {
                VisitEntry(i, box, ref visit);
            }

            return;
        }

        for (var x = low.X; x <= high.X; x++)
        {
            for (var y = low.Y; y <= high.Y; y++)
            {
                for (var z = low.Z; z <= high.Z; z++)
                {
                    var key = Pack(x, y, z);
                    var bucket = Bucket(key);
                    for (var i = starts[bucket]; i < starts[bucket + 1]; i++)
                    {
                        if (entries[i].Key == key)
                        {
                            VisitEntry(i, box, ref visit);
                        }
                    }
                }
            }
        }
    }

    private void VisitEntry<T>(int index, in JBoundingBox box, ref T visit)
        where T : IChipVisit
    {
        ref readonly var entry = ref entries[index];
        if (!JBoundingBox.Disjoint(entry.Box, box) && IsCurrent(entry.Chip))
        {
            visit.Visit(entry.Chip, entry.Box);
        }
    }

    /// <summary>Whether a search of the box would visit more cells than there are chips, which it then reads one by one.</summary>
    private bool SpansAll(in JBoundingBox box)
    {
        var (low, high) = (Floor(box.Min - new JVector(Reach)), Floor(box.Max + new JVector(Reach)));

        // Counted in doubles: a vast box spans more cells than an int, and its count more than a long.
        var cells = ((double)high.X - low.X + 1) * ((double)high.Y - low.Y + 1) * ((double)high.Z - low.Z + 1);
        return cells > filed;
    }

    private static (int X, int Y, int Z) Floor(JVector point) =>
        ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Y / Cell), (int)MathF.Floor(point.Z / Cell));

    private readonly record struct Entry(JBoundingBox Box, long Key, Piece Chip);

    private struct Finding(Func<Piece, bool> takes) : IChipVisit
    {
        public bool Found;

        public void Visit(Piece chip, in JBoundingBox box) => Found = Found || takes(chip);
    }

    private readonly struct Taking(Func<Piece, bool> takes, List<Piece> found) : IChipVisit
    {
        public void Visit(Piece chip, in JBoundingBox box)
        {
            if (takes(chip))
            {
                found.Add(chip);
            }
        }
    }

    private readonly struct InBall(Vector3 centre, float radiusSquared, Func<Piece, bool> takes, List<Piece> found) : IChipVisit
    {
        public void Visit(Piece chip, in JBoundingBox box)
        {
            var nearest = Vector3.Clamp(centre, box.Min, box.Max);
            if (Vector3.DistanceSquared(nearest, centre) <= radiusSquared && takes(chip))
            {
                found.Add(chip);
            }
        }
    }

    private struct Cast(Vector3 origin, Vector3 direction, float reach, Func<Piece, bool> accepts) : IChipVisit
    {
        public Piece? Chip;
        public JVector Normal;
        public float Lambda = reach;

        public void Visit(Piece chip, in JBoundingBox box)
        {
            if (Passes(box, origin, direction, Lambda, out _, out _) && accepts(chip)
                && chip.RayCast(origin, direction, out var normal, out var lambda) && lambda > 0f && lambda <= Lambda)
            {
                (Chip, Normal, Lambda) = (chip, normal, lambda);
            }
        }
    }
}

/// <summary>What a search of the <see cref="ChipIndex"/> does with each chip whose box meets its own.</summary>
internal interface IChipVisit
{
    void Visit(Piece chip, in JBoundingBox box);
}
