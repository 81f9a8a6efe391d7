/*
 * Drops a bomb beside the house at a fixed period, on the side where the circling camera is at
 * that moment.
 */
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Lab.Harness;
using Rubbleyard.Lab.Voxels;

namespace Rubbleyard.Lab.Demos;

/// <summary>Timed bombs are dropped round a house, one after another.</summary>
public sealed class BombDemo : Demo
{
    private const float Period = 3;

    public override void Begin()
    {
        Yard.Lay();
        VoxelObject house = Yard.Raise("Inn");
        Turntable.Circle(Vector3.Up * 3, 17);
        DemoProps.Explain("A timed bomb every three seconds").CallEvery(0.2f, Period, () => DropOn(house));
    }

    private static void DropOn(VoxelObject house)
    {
        // The timer outlives the house: once that is destroyed, a tick does nothing.
        if (house.IfAlive()?.ObjectCollider is { } walls)
        {
            Vector3 eye = Camera.Main!.Transform.Position;
            // Takes the wall point nearest to the eye at height 1, then steps 0.5 outwards.
            DemoProps.Bomb.Create(walls.ClosestPoint(eye with { Y = 1 }) + eye.Flat.Unit * 0.5f, Dice.Rotation());
        }
    }
}
