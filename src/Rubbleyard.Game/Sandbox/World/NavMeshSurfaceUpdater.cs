using Rubbleyard.Engine.Navigation;

namespace Rubbleyard.Game.Sandbox.World;

/// <summary>Rebuilds a navigation surface when an event says that the scenery has changed.</summary>
public sealed class NavMeshSurfaceUpdater : Component
{
    public NavSurface meshSurface = null!;

    public void UpdateSurfaceMesh() => meshSurface.Rebuild();
}
