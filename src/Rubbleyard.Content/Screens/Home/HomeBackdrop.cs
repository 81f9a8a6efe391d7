/*
 * Builds the 3D scene that floats behind the home screen. Build creates the sky, a camera and four
 * holders, two for islands and two for balloons, and the models are placed relative to their
 * holders. Preparations lists the same six village pieces that Build places, so that they can be
 * made ready beforehand.
 */
using Rubbleyard.Content.Maps.SkyGarden;
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Screens.Art;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Game.Sandbox.World;

namespace Rubbleyard.Content.Screens.Home;

/// <summary>The view behind the home screen: two islands and some balloons adrift among the clouds.</summary>
internal static class HomeBackdrop
{
    /// <summary>
    /// Keep this in step with Build: a piece added there has to be listed here as well to be
    /// prepared ahead.
    /// </summary>
    public static IEnumerable<Action> Preparations =>
    [
        VillagePieces.BlueCottage.Prepare, VillagePieces.AppleTree.Prepare,
        VillagePieces.Cafe.Prepare, VillagePieces.Maple.Prepare,
        VillagePieces.RedBalloon.Prepare, VillagePieces.BlueBalloon.Prepare,
    ];

    public static void Build()
    {
        new SceneObject("Sky").Add(new Atmosphere { Sky = new Sky { FogDistance = 400 } });
        var eye = new SceneObject("Camera");
        eye.Transform.SetPose(Vector3.Zero, Quaternion.FromAngles(8, 0, 0));
        eye.Add(new Camera { FieldOfView = 45 });
        eye.Add(new Drift { Reach = 2 });
        Island(new Vector3(-54, -44, 100), VillagePieces.BlueCottage.Model, VillagePieces.AppleTree.Model);
        Island(new Vector3(58, -47, 106), VillagePieces.Cafe.Model, VillagePieces.Maple.Model);
        VillagePieces.RedBalloon.Build(Holder("Balloon", new Vector3(-50, 6, 92)));
        VillagePieces.BlueBalloon.Build(Holder("Balloon", new Vector3(62, 14, 126)));
    }

    private static void Island(Vector3 place, VoxelModel house, VoxelModel tree)
    {
        var island = Holder("Island", place);
        // Mirrors the layout by the side the island is on. At x = -54 the house stands at -57 and
        // the tree at -46; at x = 58 they stand at 61 and 50, so the trees are always nearer the
        // middle. An x of 0 would put both on the centre line.
        var outwards = MathF.Sign(place.X);
        MapPictures.Meadow.Show(island);
        house.Show(island, new Vector3(outwards * 3, 0, 2), new Vector3(0, 180, 0));
        tree.Show(island, new Vector3(outwards * -8, 0, -2));
        // Set on the holder, so that the ground, house and tree drift as one.
        island.Add(new Drift { Reach = 1.5f });
    }

    private static SceneObject Holder(string name, Vector3 place)
    {
        var holder = new SceneObject(name);
        holder.Transform.Position = place;
        return holder;
    }
}
