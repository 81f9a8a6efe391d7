namespace Rubbleyard.Engine.Physics;

/// <summary>
/// Shows the poses of the awake bodies. After a blast most of them are chips, whose showing raises nothing and reads no
/// other transform: they are told from the rest side by side, the rest are shown in turn on the main thread, and then the
/// chips are shown side by side.
/// </summary>
internal sealed class AwakePoses
{
    private const int BodiesWorthThreads = 256;
    private const int BodiesPerTask = 96;

    private readonly SideBySide sideBySide = new(BodiesWorthThreads, BodiesPerTask);
    private readonly Sorting sorting;
    private readonly Showing showing;
    private List<Carrier> bodies = [];
    private Kind[] kinds = [];
    private float fraction;

    public AwakePoses() => (sorting, showing) = (new Sorting(this), new Showing(this));

    private enum Kind : byte
    {
        /// <summary>Queued already, and shown with the queue.</summary>
        Queued,

        /// <summary>Shown side by side.</summary>
        Alone,

        /// <summary>Shown in turn on the main thread, since showing it may raise events or move others.</summary>
        InTurn,
    }

    /// <summary>Tells apart the bodies of <paramref name="awake"/>, which must not change until they are shown.</summary>
    public void Sort(List<Carrier> awake)
    {
        bodies = awake;
        if (kinds.Length < awake.Count)
        {
            kinds = new Kind[awake.Count * 2];
        }

        sideBySide.Run(sorting, awake.Count);
    }

    /// <summary>Whether the body at this place is one to show in turn, on the main thread.</summary>
    public bool IsShownInTurn(int index) => kinds[index] == Kind.InTurn;

    /// <summary>Shows the bodies that show alone.</summary>
    public void ShowAlone(float stepFraction)
    {
        fraction = stepFraction;
        sideBySide.Run(showing, bodies.Count);
    }

    private sealed class Sorting(AwakePoses owner) : IRangeWork
    {
        public void Do(int first, int end)
        {
            for (var i = first; i < end; i++)
            {
                var carrier = owner.bodies[i];
                owner.kinds[i] = carrier.AwaitsShowing ? Kind.Queued
                    : carrier is { IsRemoved: false, IsDynamic: true, IsLight: true, ShowsAlone: true } ? Kind.Alone
                    : Kind.InTurn;
            }
        }
    }

    private sealed class Showing(AwakePoses owner) : IRangeWork
    {
        public void Do(int first, int end)
        {
            for (var i = first; i < end; i++)
            {
                if (owner.kinds[i] == Kind.Alone)
                {
                    owner.bodies[i].ShowPoseAlone(owner.fraction);
                }
            }
        }
    }
}
