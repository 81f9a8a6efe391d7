using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Game.Weapons.Slicing;

/// <summary>What becomes of a prop's two pieces in the sandbox.</summary>
public static class Halves
{
    private const float PartingSpeed = 1.6f;
    private const float Hop = 1.5f;
    private const float OffcutSeconds = 90;

    /// <summary>In metres. What is smaller is cut no further, or a blade would grind it into hundreds of bodies.</summary>
    private const float SmallestCut = 0.45f;

    /// <summary>Springs them apart so that the cut shows, and returns the point between them.</summary>
    public static Vector3 Part(SceneObject kept, SceneObject offcut)
    {
        var (first, second) = (kept.Require<Body>(), offcut.Require<Body>());
        (second.Mass, second.AngularDrag, second.Velocity) = (first.Mass, first.AngularDrag, first.Velocity);
        var away = (second.WorldCenterOfMass - first.WorldCenterOfMass).Unit;

        // A level cut would only lift the lid and drop it back, so they always part sideways.
        var aside = (away.Flat + Dice.Direction().Flat * 0.1f).Unit;
        Spring(first, -aside);
        Spring(second, aside);

        // The spawn queue knows only the piece that kept the object.
        offcut.Add<SpawnObjectBehavior>();
        offcut.Destroy(OffcutSeconds);
        return (first.WorldCenterOfMass + second.WorldCenterOfMass) / 2;
    }

    private static void Spring(Body piece, Vector3 way)
    {
        piece.Push(way * PartingSpeed + Vector3.Up * Hop, PushMode.VelocityChange);
        piece.AngularVelocity += Vector3.Cross(Vector3.Up, way) * PartingSpeed * 2;
        if (piece.Object.Require<MeshView>().WorldBounds.Size.Largest < SmallestCut)
        {
            piece.Object.Tag = Tags.None;
        }
    }
}
