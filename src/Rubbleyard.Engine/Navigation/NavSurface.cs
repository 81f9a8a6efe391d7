using Rubbleyard.Engine.Navigation.Baking;
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Engine.Navigation;

/// <summary>
/// Where a scene's agents can walk. It is baked from the colliders when first needed, and again on a worker some seconds after
/// the scenery has changed by more than a few chips.
/// </summary>
public sealed class NavSurface : Component
{
    private const float SecondsBetweenLooks = 4;

    /// <summary>Ample for the worker, so that a run in lockstep, which would wait for it, seldom has to.</summary>
    private const float BakeSeconds = 1.5f;

    /// <summary>About half a millisecond of copying outlines, in boxes.</summary>
    private const int PiecesPerFrame = 3000;
    private const int PiecesPerHull = 500;

    private PathFinder? finder;
    private Routine? rebake;
    private long surveyedAt;

    /// <summary>Nothing outside is walkable, however far the ground goes on.</summary>
    public Bounds Area { get; set; } = Bounds.Around(Vector3.Zero, new(150, 200, 150));

    /// <summary>The layers whose solid colliders are floors and obstacles.</summary>
    public LayerSet Scenery { get; set; } =
        LayerSet.Of(Layers.Default, Layers.Ground, Layers.Building, Layers.Block, Layers.Prop, Layers.Vehicle);

    internal static PathFinder? CurrentFinder
    {
        get
        {
            foreach (var surface in Roster<NavSurface>.Shared)
            {
                return surface.finder ??= surface.Bake();
            }

            return null;
        }
    }

    /// <summary>The walkable point nearest to a point, if there is one within the radius.</summary>
    public static Vector3? Nearest(Vector3 point, float radius) => CurrentFinder?.Grid.Nearest(point, radius)?.Position;

    /// <summary>Bakes the scenery as it is now, without leaving the thread. Agents keep their destinations.</summary>
    public void Rebuild()
    {
        rebake?.Stop();
        finder = Bake();
    }

    protected override void OnStart() => CallEvery(SecondsBetweenLooks, SecondsBetweenLooks, RebakeIfStale);

    protected override void OnEnable() => Roster<NavSurface>.Shared.Add(this);

    protected override void OnDisable() => Roster<NavSurface>.Shared.Remove(this);

    private PathFinder Bake()
    {
        var survey = new Survey(Area);
        BeginSurvey().ForEach(survey.Take);
        return survey.Bake();
    }

    private List<Collider> BeginSurvey()
    {
        Simulation.Current.Sync();
        surveyedAt = Simulation.Current.Upheaval.TotalOn(Scenery);
        return Stage.FindAll<Collider>().FindAll(collider => collider.IsSolid && Scenery.Has(collider.Object.Layer));
    }

    private void RebakeIfStale()
    {
        if (finder is not null && rebake is not { IsRunning: true } && !Crowd.IsEmpty
            && Simulation.Current.Upheaval.TotalOn(Scenery) - surveyedAt >= Upheaval.WholeShape)
        {
            rebake = Run(Rebake());
        }
    }

    private IEnumerator<Wait> Rebake()
    {
        var survey = new Survey(Area);
        int work = 0;
        foreach (var collider in BeginSurvey())
        {
            survey.Take(collider);
            work += collider is GridCollider ? collider.Pieces.Count : PiecesPerHull;
            if (work > PiecesPerFrame)
            {
                work = 0;
                yield return Wait.Frame;
            }
        }

        var bake = Job.Start(survey.Bake);
        yield return Wait.Seconds(BakeSeconds);
        yield return Wait.Until(() => bake.IsDone);
        finder = bake.Complete();
    }
}
