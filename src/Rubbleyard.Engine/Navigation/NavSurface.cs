using Rubbleyard.Engine.Navigation.Baking;
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Engine.Navigation;

/// <summary>Where a scene's agents can walk. It is baked from the colliders when first needed, and again on request.</summary>
public sealed class NavSurface : Component
{
    private PathFinder? finder;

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

    /// <summary>Bakes the scenery as it is now. Agents keep their destinations.</summary>
    public void Rebuild() => finder = Bake();

    protected override void OnEnable() => Roster<NavSurface>.Shared.Add(this);

    protected override void OnDisable() => Roster<NavSurface>.Shared.Remove(this);

    private PathFinder Bake()
    {
        var solids = Stage.FindAll<Collider>()
            .FindAll(collider => collider.IsLive && collider.IsSolid && Scenery.Has(collider.Object.Layer));
        var extent = solids.Aggregate(Bounds.Empty, (bounds, collider) => bounds.Including(collider.Bounds));
        var covered = new Bounds(Area.NearestTo(extent.Min), Area.NearestTo(extent.Max));
        var field = new SolidField(CellLayout.Over(covered));
        foreach (var piece in solids.SelectMany(collider => collider.Pieces))
        {
            piece.Trace(field);
        }

        return new PathFinder(GridBaker.Bake(field));
    }
}
