using Rubbleyard.Content.Models;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Game.Voxels.Destruction;
using Rubbleyard.Lab.Harness;
using Rubbleyard.Lab.Voxels;

namespace Rubbleyard.Lab.Tours;

/// <summary>Buildings chip, crumble, collapse and topple.</summary>
public sealed class DemolitionTour : Tour
{
    private TapHammer hammer = null!;

    protected override void Play()
    {
        Yard.Lay();
        hammer = new SceneObject("Camera").Add<Camera>().Object.Add<TapHammer>();
        ChipWall();
        BlastHouse();
    }

    private void ChipWall()
    {
        var wall = YardModels.Wall.Building(Yard.Plot(0));
        var target = new Vector3(0, 2, -0.2f);
        View(new Vector3(2.5f, 2.2f, -5), new Vector3(0, 1.5f, 0), strength: 0.25f, range: 0.9f);
        Step("a wall stands", () => Player.Until(() => wall.meshFiler?.Mesh is not null));
        Step("it is chipped", () =>
        {
            for (var i = 0; i < 6; i++)
            {
                Player.Tap(target + new Vector3(i % 3 - 1, i / 3, 0) * 0.5f);
                Player.Wait(0.1f);
            }
        });
        Step("the chips rest on the ground", () =>
        {
            var fastest = 0f;
            for (var i = 0; i < 150; i++)
            {
                Player.Frames();
                fastest = Math.Max(fastest, Stage.FindAll<VoxelFragment>().Max(f => f.Object.Require<Body>().Velocity.Flat.Length()));
            }

            Console.WriteLine($"fastest {fastest}");
            foreach (var f in Stage.FindAll<VoxelFragment>())
            {
                Console.WriteLine($"{f.VoxelCount} {f.View.WorldBounds} {f.Object.Require<Body>().IsAsleep}");
            }
        });
    }

    private void BlastHouse()
    {
        var house = YardModels.House.Building(Yard.Plot(60));
        View(new Vector3(69, 4, -19), new Vector3(60, 5, 0), strength: 8, range: 2.2f);
        Player.Frames(2);
        Step("blast", () =>
        {
            Player.Tap(new Vector3(62, 4.5f, -5.8f));
            Player.Wait(0.4f);
            Snapshot("a");
            Player.Wait(2);
            Snapshot("b");
            for (var i = 0; i < 25; i++)
            {
                Player.Tap(new Vector3(60 + Dice.Range(-6f, 6), Dice.Range(0f, 10), -5.8f));
                Player.Wait(0.2f);
            }
        });
    }

    private void View(Vector3 from, Vector3 at, float strength, float range)
    {
        hammer.Transform.Position = from;
        hammer.Transform.Face(at);
        (hammer.Strength, hammer.Range) = (strength, range);
    }
}
