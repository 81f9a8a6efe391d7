using System.Runtime.ExceptionServices;
using Jitter2.Collision;
using Jitter2.LinearMath;
using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics.Light;

/// <summary>
/// The solid pieces that light bodies can meet, in a tree of their own. The solver's tree also holds every chip, and a chip
/// in a heap of rubble found thousands of its neighbours there before it reached the floor below them.
/// </summary>
internal sealed class Footholds
{
    /// <summary>Fewer pieces than this are filed again at once: a worker would take longer to start.</summary>
    private const int PiecesWorthWorker = 64;

    private readonly Refiling refiling;

    public Footholds() => refiling = new Refiling(this);

    public DynamicTree Tree { get; } = new(static (_, _) => false);

    /// <summary>Files a piece that has entered the world, or whose body changed, if light bodies can meet it.</summary>
    public void Sync(Piece piece)
    {
        var wanted = piece is { IsSolid: true, IsLight: false, RigidBody: not null };
        if (wanted && piece.Foothold is null)
        {
            piece.Foothold = new Foothold(piece) { WorldBoundingBox = Foothold.BoxOf(piece) };
            Tree.AddProxy(piece.Foothold, active: false);
        }
        else if (!wanted)
        {
            Remove(piece);
        }
    }

    /// <summary>
    /// Files a solid piece that is joining a body, which may be on its way into the solver meanwhile: it reads nothing that
    /// the solver changes then.
    /// </summary>
    public void File(Piece joining)
    {
        if (joining is { IsSolid: true, IsLight: false, Foothold: null })
        {
            joining.Foothold = new Foothold(joining) { WorldBoundingBox = Foothold.BoxOf(joining) };
            Tree.AddProxy(joining.Foothold, active: false);
        }
    }

    public void Remove(Piece piece)
    {
        if (piece.Foothold is { } foothold)
        {
            Tree.RemoveProxy(foothold);
            piece.Foothold = null;
        }
    }

    /// <summary>
    /// Starts filing pieces that are joining a body and taking out those that leave it, in that order. A building's changed
    /// chunks bring hundreds at once, so a worker does it while the main thread hands both to the solver, which never
    /// touches this tree. Nothing else may touch it, nor the lists, until <see cref="EndRefiling"/>.
    /// </summary>
    public void BeginRefiling(List<Piece> arriving, List<Piece> leaving)
    {
        refiling.Set(arriving, leaving);
        if (arriving.Count + leaving.Count < PiecesWorthWorker)
        {
            refiling.Run();
        }
        else
        {
            refiling.Start();
        }
    }

    /// <summary>Waits for <see cref="BeginRefiling"/>, and throws what it threw.</summary>
    public void EndRefiling() => refiling.Wait();

    /// <summary>
    /// Files a piece of a body that the solver moves, from the box that the solver keeps. That box is a step behind, so it
    /// is widened by the step's motion.
    /// </summary>
    public void Follow(Piece piece, float reach)
    {
        if (Widen(piece, reach))
        {
            Tree.Update(piece.Foothold!);
        }
    }

    /// <summary>
    /// The first half of <see cref="Follow"/>, which changes only the piece's own entry, so that any thread may do it while
    /// the tree stands still: whether the entry has left the room that the tree gave it and must be filed again.
    /// </summary>
    public bool Widen(Piece piece, float reach)
    {
        if (piece.Foothold is not { } foothold)
        {
            return false;
        }

        var box = piece.WorldBoundingBox;
        var widening = new JVector(reach);
        foothold.WorldBoundingBox = new JBoundingBox(box.Min - widening, box.Max + widening);
        return !Tree.Nodes[foothold.NodePtr].ExpandedBox.Contains(foothold.WorldBoundingBox);
    }

    /// <summary>Files an entry again that <see cref="Widen"/> found outside its room.</summary>
    public void Refile(Piece piece)
    {
        if (piece.Foothold is { } foothold && !Tree.Nodes[foothold.NodePtr].ExpandedBox.Contains(foothold.WorldBoundingBox))
        {
            Tree.Update(foothold);
        }
    }

    /// <summary>Files a piece again once it has left the room that the tree gave it.</summary>
    public void Refresh(Piece piece)
    {
        if (piece.Foothold is not { } foothold)
        {
            return;
        }

        foothold.WorldBoundingBox = Foothold.BoxOf(piece);
        if (!Tree.Nodes[foothold.NodePtr].ExpandedBox.Contains(foothold.WorldBoundingBox))
        {
            Tree.Update(foothold);
        }
    }
}

/// <summary>A piece's entry in <see cref="Footholds"/>.</summary>
internal sealed class Foothold(Piece piece) : IDynamicTreeProxy
{
    public Piece Piece => piece;

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public JVector Velocity => JVector.Zero;

    /// <summary>
    /// The piece's own box where it stands now. The solver's copy may be swept along a fast body's path, and must be left
    /// as the solver made it.
    /// </summary>
    public JBoundingBox WorldBoundingBox { get; set; }

    /// <summary>The piece's box where its body stands, which it may be joining only now.</summary>
    public static JBoundingBox BoxOf(Piece piece)
    {
        ref readonly var body = ref piece.Carrier.Rigid.Data;
        piece.CalculateBoundingBox(body.Orientation, body.Position, out var box);
        return box;
    }
}

/// <summary>One batch of <see cref="Footholds"/> filed again, on a pool thread or on the caller's; made once and reused.</summary>
internal sealed class Refiling(Footholds footholds) : IThreadPoolWorkItem
{
    private readonly ManualResetEventSlim done = new(initialState: true);
    private List<Piece> arriving = [];
    private List<Piece> leaving = [];
    private ExceptionDispatchInfo? failure;

    /// <summary>Whichever thread sets it first files the batch; a pool thread that comes late finds nothing to do.</summary>
    private int isTaken = 1;

    public void Set(List<Piece> entering, List<Piece> going) => (arriving, leaving) = (entering, going);

    public void Start()
    {
        done.Reset();
        isTaken = 0;
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    public void Execute()
    {
        if (Interlocked.Exchange(ref isTaken, 1) == 0)
        {
            Run();
        }
    }

    /// <summary>Files the batch on the caller's thread, while no worker has it.</summary>
    public void Run()
    {
        try
        {
            foreach (var piece in arriving)
            {
                footholds.File(piece);
            }

            foreach (var piece in leaving)
            {
                footholds.Remove(piece);
            }
        }
        catch (Exception exception)
        {
            failure = ExceptionDispatchInfo.Capture(exception);
        }
        finally
        {
            done.Set();
        }
    }

    public void Wait()
    {
        // The pool may still be busy with longer work, such as meshes: then the caller files the batch rather than wait.
        Execute();
        done.Wait();
        if (failure is { } thrown)
        {
            failure = null;
            thrown.Throw();
        }
    }
}
