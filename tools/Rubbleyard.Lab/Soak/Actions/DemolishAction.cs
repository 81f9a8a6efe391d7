using Rubbleyard.Game.Voxels;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Soak.Actions;

/// <summary>Batters one model far harder than random shooting would, so that collapses and topplings happen in every run.</summary>
public sealed class DemolishAction : SoakAction
{
    public override bool IsPossible => true;

    public override void Play(Driver player, SeededRandom random)
    {
        var model = Pick(Stage.FindAll<VoxelObject>().FindAll(found => found.destructible), random);
        for (var hits = random.Range(1, 10); hits > 0 && model.IfAlive()?.meshFiler is { Mesh: { } mesh } view; hits--)
        {
            // A voxel mesh's corners are read from its quads, which spares working out its triangles.
            var vertex = mesh.VertexCount > 0 ? random.Range(0, mesh.VertexCount) : throw new ExpectationException("There is nothing to pick.");
            var point = view.Transform.PointToWorld(mesh.PositionAt(vertex));
            model.AddDestruction(random.Range(0.1f, 14), point, random.Direction(), random.Range(0.3f, 3));
            player.Frames(random.Range(1, 12));
        }
    }
}
