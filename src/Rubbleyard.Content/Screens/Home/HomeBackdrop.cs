using Rubbleyard.Content.Maps.SkyGarden;
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Screens.Art;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Game.Sandbox.World;

namespace Rubbleyard.Content.Screens.Home;

/// <summary>The view behind the home screen: two islands and some balloons adrift among the clouds.</summary>
internal static class HomeBackdrop
{
    public static IEnumerable<Action> Preparations =>
    [
        VillagePieces.BlueCottage.Prepare, VillagePieces.AppleTree.Prepare, VillagePieces.Cafe.Prepare, VillagePieces.Maple.Prepare,
        VillagePieces.RedBalloon.Prepare, VillagePieces.BlueBalloon.Prepare,
    ];

    public static void Build()
    {
        var eye = new SceneObject("Camera");
        eye.Transform.SetPose(Vector3.Zero, Quaternion.FromAngles(8, 0, 0));
        eye.Add(new Camera { FieldOfView = 45 });
        eye.Add(new Drift { Reach = 2 });
        Island(new Vector3(-52, -36, 78), VillagePieces.BlueCottage.Model, VillagePieces.AppleTree.Model);
        Island(new Vector3(56, -39, 86), VillagePieces.Cafe.Model, VillagePieces.Maple.Model);
        VillagePieces.RedBalloon.Build(Holder("Balloon", new Vector3(-46, 6, 76)));
        VillagePieces.BlueBalloon.Build(Holder("Balloon", new Vector3(58, 11, 112)));
    }

    private static void Island(Vector3 place, VoxelModel house, VoxelModel tree)
    {
        var island = Holder("Island", place);
        var outwards = MathF.Sign(place.X);
        MapPictures.Meadow.Show(island);
        house.Show(island, new Vector3(outwards * 3, 0, 2), new Vector3(0, 180, 0));
        tree.Show(island, new Vector3(outwards * -8, 0, -2));
        island.Add(new Drift { Reach = 1.5f });
    }

    private static SceneObject Holder(string name, Vector3 place)
    {
        var holder = new SceneObject(name);
        holder.Transform.Position = place;
        return holder;
    }
}
