using Jitter2;
using Jitter2.Collision;
using Rubbleyard.Engine.Physics.Contacts;
using Rubbleyard.Engine.Physics.Light;
using Rubbleyard.Engine.Physics.Pieces;
using Rubbleyard.Engine.Physics.Wheels;

namespace Rubbleyard.Engine.Physics;

/// <summary>
/// The physics of a run. Changes to transforms, bodies and colliders queue up here and reach the solver before the next query
/// or step, so whatever does not change costs nothing. Main thread only.
/// </summary>
public sealed class Simulation : IDisposable
{
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    private readonly List<Carrier> awake = [];
    private readonly List<Carrier> toShow = [];
    private readonly AwakePoses poses = new();
    private readonly StepEndings endings = new();
    private int serial;

    public Simulation()
    {
        World = new World { Gravity = Gravity, SolverIterations = (8, 3) };
        Partings = new Partings(this);
        Contacts = new ContactTracker(this);
        Search = new Search(this);
        World.DynamicTree.Filter = PairFilter.MayEverCollide;
        Pairs = new PairFilter(Partings);
        World.BroadPhaseFilter = Pairs;
        LightBodies = new LightBodies(this);
        World.NarrowPhaseFilter = new SeamFilter();
    }

    public static Simulation Current => PerRun<Simulation>.Value;

    /// <summary>
    /// The time spent inside the solver's own step and the light bodies' step, without our bookkeeping and the callbacks.
    /// </summary>
    public CostMeter SolverCost { get; } = new();

    public int AwakeBodyCount => awake.Count;

    /// <summary>
    /// Everything on which the solver spends time: the awake bodies and the immovable things that moved lately.
    /// </summary>
    public int ActiveCount => World.RigidBodies.ActiveCount;

    /// <summary>Enabled bodies that the simulation moves, awake or asleep. Counting them walks the whole world.</summary>
    public int DynamicBodyCount
    {
        get
        {
            var count = 0;
            foreach (var rigid in World.RigidBodies.Elements)
            {
                count += rigid.Tag is Carrier { IsDynamic: true } ? 1 : 0;
            }

            return count;
        }
    }

    internal World World { get; }

    internal Partings Partings { get; }

    internal ContactTracker Contacts { get; }

    internal Search Search { get; }

    internal PairFilter Pairs { get; }

    internal LightBodies LightBodies { get; }

    internal Upheaval Upheaval { get; } = new();

    internal Dictionary<ulong, Piece> PiecesById { get; } = [];

    internal List<Carrier> MovedCarriers { get; } = [];

    internal List<Collider> MovedColliders { get; } = [];

    internal List<Carrier> Unweighed { get; } = [];

    internal List<Joint> Unlinked { get; } = [];

    /// <summary>Solid things that are not dynamic and whose transforms moved lately.</summary>
    internal List<Carrier> Steered { get; } = [];

    /// <summary>The bodies whose settings have changed since the last step.</summary>
    internal List<Carrier> Changed { get; } = [];

    internal List<Chassis> Wheeled { get; } = [];

    internal List<Carrier> Continuous { get; } = [];

    /// <summary>The body whose transform the simulation itself is writing.</summary>
    internal Carrier? Showing { get; set; }

    internal int StepCount { get; private set; }

    /// <summary>Advances by one step and raises its contact and trigger events.</summary>
    public void Step()
    {
        StepCount++;
        Sync();
        Partings.BeginStep();
        Wheeled.ForEach(static chassis => chassis.Step());
        Steered.RemoveAll(static carrier => !carrier.BeginSteeredStep());
        Continuous.RemoveAll(static carrier => carrier.IsRemoved || !carrier.Rigid.EnableCcd);
        Continuous.ForEach(static carrier => carrier.VelocityBeforeStep = carrier.Rigid.Velocity);

        // The light bodies meet the world before the solver moves them, as its own contacts do.
        SolverCost.Begin();
        LightBodies.Step(awake);
        World.Step(Clock.StepLength, multiThread: SolverThreads.ShouldHelp(awake.Count));
        LightBodies.Chips.File();
        SolverCost.End();
        Steered.ForEach(static carrier => carrier.EndSteeredStep());
        CollectAwake();
        WakeChanged();
        Partings.EndStep();
        Contacts.EndStep();
    }

    /// <summary>Moves the transforms of the awake bodies to a fraction of the way through the last step.</summary>
    public void ShowPoses(float fraction)
    {
        Sync();

        // Showing a body may queue those below it, which are then shown with the queue.
        poses.ShowAlone(awake, fraction);
        for (var i = 0; i < awake.Count; i++)
        {
            if (poses.IsShownInTurn(i) && !awake[i].AwaitsShowing)
            {
                Show(awake[i], fraction);
            }
        }

        ShowQueued(fraction);
    }

    /// <summary>The awake body with this number, for rules that concern whatever is moving. Null if it has gone since.</summary>
    public Body? AwakeBody(int index) => awake[index].IsRemoved ? null : awake[index].Body;

    public void Dispose() => World.Dispose();

    internal int NextSerial() => ++serial;

    internal void Sync()
    {
        if (MovedCarriers.Count + MovedColliders.Count + Unweighed.Count + Unlinked.Count > 0)
        {
            Drain(MovedCarriers, static carrier => carrier.PullPose());
            Drain(MovedColliders, static collider => collider.Sync());
            Drain(Unweighed, static carrier => carrier.Weigh());
            Drain(Unlinked, static joint => joint.Sync());
        }
    }

    internal void ShowLater(Carrier carrier)
    {
        if (!carrier.AwaitsShowing)
        {
            carrier.AwaitsShowing = true;
            toShow.Add(carrier);
        }
    }

    /// <summary>Showing a body queues the dynamic bodies below it again, so the list may grow meanwhile.</summary>
    internal void ShowQueued(float fraction)
    {
        for (var i = 0; i < toShow.Count; i++)
        {
            toShow[i].AwaitsShowing = false;
            Show(toShow[i], fraction);
        }

        toShow.Clear();
    }

    private static void Show(Carrier carrier, float fraction)
    {
        if (carrier is { IsRemoved: false, IsDynamic: true })
        {
            carrier.ShowPose(fraction);
        }
    }

    /// <summary>The tree keeps a margin around each piece; only one that leaves it needs the costly reinsertion.</summary>
    internal void RefreshBounds(Piece piece)
    {
        piece.UpdateWorldBoundingBox();
        if (piece.IsLight)
        {
            LightBodies.Chips.Moved(piece);
            return;
        }

        if (!World.DynamicTree.Nodes[((IDynamicTreeProxy)piece).NodePtr].ExpandedBox.Contains(piece.WorldBoundingBox))
        {
            piece.Loosen();
            World.DynamicTree.Update(piece);
        }

        LightBodies.Footholds.Refresh(piece);
    }

    private static void Drain<T>(List<T> queue, Action<T> action)
    {
        for (var i = 0; i < queue.Count; i++)
        {
            action(queue[i]);
        }

        queue.Clear();
    }

    // The solver ignores a wake-up that comes between its choosing a body for sleep and the next step, which would leave one
    // that was just set free hanging in the air.
    private void WakeChanged()
    {
        foreach (var carrier in Changed)
        {
            if (carrier is { IsRemoved: false, IsDynamic: true, Rigid.IsActive: false })
            {
                carrier.Rigid.SetActivationState(true);
            }
        }

        Changed.Clear();
    }

    private void CollectAwake()
    {
        endings.Note(World, awake);
        for (var i = 0; i < awake.Count; i++)
        {
            if (endings.FellAsleep(i))
            {
                awake[i].NoteRest();
                ShowLater(awake[i]);
                LightBodies.NoteAsleep(awake[i]);
            }
        }

        endings.TakeAwake(awake);
        ShowQueued(1f);
    }
}
