using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Tests.Engine.Physics;

/// <summary>Builds the few things that physics tests are made of.</summary>
public abstract class PhysicsTest(RunOptions? options = null) : EngineTest(options)
{
    protected static BoxCollider Block(Vector3 centre, Vector3 size, Vector3 angles = default)
    {
        var block = new SceneObject("Block");
        block.Transform.SetPose(centre, Quaternion.FromAngles(angles));
        return block.Add(new BoxCollider { Size = size });
    }

    /// <summary>Ground whose top is at height 0.</summary>
    protected static BoxCollider Floor() => Block(new Vector3(0, -1, 0), new Vector3(400, 2, 400));

    protected static Body Crate(Vector3 centre, float size = 1, float mass = 1) =>
        Block(centre, new Vector3(size)).Object.Add(new Body { Mass = mass });

    /// <summary>A grid of quarter-metre cells whose lowest corner is at the origin, one chunk to a box.</summary>
    protected static GridCollider Grid(params GridBox[] boxes)
    {
        var model = new SceneObject("Grid");
        model.Transform.LocalScale = new Vector3(0.25f);
        model.Transform.Position = new Vector3(0.125f);
        var grid = model.Add<GridCollider>();
        grid.IsFilled = (x, y, z) => boxes.Any(box => new Bounds(box.Min, box.Max).Contains(new Vector3(x, y, z)));
        for (var i = 0; i < boxes.Length; i++)
        {
            grid.SetChunk(i, [boxes[i]]);
        }

        return grid;
    }
}
