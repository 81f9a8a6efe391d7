/*
 * Puts models on the test ground and checks them in two ways: by projecting their bounds onto the
 * screen, and by reading colours from a rendered picture. The second way needs a Photographer;
 * without one, those checks pass without looking. ExpectPicture counts its points from
 * MarkerPlace, where the marker, the heap and the large mesh stand one after another, so each has
 * to be gone before the next is judged.
 */
using Rubbleyard.Content.Maps.SkyGarden;
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Templates.Vehicles;
using Rubbleyard.Desktop.Rendering.Shadows;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Lab.Galleries;
using Rubbleyard.Lab.Harness;
using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Lab.Tours;

/// <summary>Models seen from off their axes. When pictures are saved, their pixels are checked too.</summary>
public sealed class ModelsTour : Tour
{
    /// <summary>Two metres each way: red on its left half, blue on its right.</summary>
    private static readonly VoxelModel Marker = new("Marker", 0.2f, () =>
        new VoxelCanvas(10, 10, 10).Box(0, 0, 0, 4, 9, 9, Palette.Red).Box(5, 0, 0, 9, 9, 9, Palette.Blue));

    private static readonly Vector3 MarkerPlace = new(20, 0, 6);

    protected override void Play()
    {
        StartOnTestGround();
        Step("a cottage, a tree and a car", () =>
        {
            var cottage = Stand("Cottage", new(-3, 0, 14));
            var tree = Stand("Apple tree", new(5, 0, 12));
            var car = RoadVehicles.Car.Create(new(-6.5f, 0.1f, 8), Quaternion.FromAngles(0, 140, 0));
            Player.Wait(1);
            Player.StandAt(new(-7, 0, 1));
            Player.LookAt(new(0, 2.5f, 12));
            ExpectStandingInView(cottage);
            ExpectStandingInView(tree);
            ExpectStandingInView(car);
            // The cottage stands at x -3 and the tree at x 5, so a mirrored view would turn this
            // order round.
            Expect(Driver.OnScreen(cottage.Transform.Position).X < Driver.OnScreen(tree.Transform.Position).X);
        });

        var marker = new SceneObject("Marker");
        Step("left is left and the sun casts a shadow", () =>
        {
            marker.Transform.Position = MarkerPlace;
            Marker.Show(marker);
            Player.StandAt(MarkerPlace + new Vector3(4, 0, -5));
            Player.LookAt(MarkerPlace + new Vector3(1, 0.5f, 0));
            ExpectStandingInView(marker);
            // Both points lie halfway up the front face, each in the middle of its one-metre half:
            // x -0.5 on the red, x 0.5 on the blue.
            ExpectPicture("red left of blue", at => at(new(-0.5f, 1, -1)).R > 0.6f && at(new(0.5f, 1, -1)).B > 0.6f);
            // Both points are on blue voxels, one on the front and one on the right side, so a
            // difference between them comes from the light and not from the paint.
            ExpectPicture("a lit front and a shaded side", at => at(new(0.5f, 1, -1)).B > at(new(1, 1, 0)).B + 0.04f);
            ExpectPicture("a shadow", HasShadow);
        });

        Step("the shadow goes with what cast it", () =>
        {
            // Draws two pictures more than SettledCasters counts for settling, so that the shadow
            // is judged after the marker has settled.
            TakePictures(SettledCasters.PicturesToSettle + 2);
            ExpectPicture("the shadow to be kept", HasShadow);
            marker.Destroy();
            // A frame has to pass between the removal and the picture that must show no shadow.
            Player.Frames();
            ExpectPicture("no shadow", at => !HasShadow(at));
        });

        Step("thousands of pieces take a few calls and leave nothing behind", DrawCrowd);
        Step("a mesh too large for short indices", DrawLargeMesh);
    }

    private void DrawCrowd()
    {
        // The counters are read after ten pictures of the scene without the heap, and ten more are
        // drawn before the pages are compared at the end, so that both readings come from a scene
        // at rest.
        TakePictures(10);
        // Without a Photographer both values are null, and the checks below pass on their first
        // condition.
        var before = (Photographer?.Renderer.Calls, Photographer?.Renderer.Stats.MeshPages);
        var heap = new SceneObject("Heap");
        for (int i = 0; i < 3000; i++)
        {
            var piece = heap.AddChild("Piece", MarkerPlace + Vector3.Up * 1.5f + Dice.InSphere() * 1.5f, Dice.Rotation().Angles);
            piece.Transform.LocalScale = new(0.1f);
            // Each piece gets a material of its own with a random green, so the limit of 40
            // further calls holds only if pieces of different colours share calls.
            piece.Add(new MeshView { Mesh = Shapes.Cube, Material = Material.Lit(new(1, Dice.Value(), 0)) });
        }

        Snapshot("a heap");
        Expect(Photographer is null || Photographer.Renderer.Calls < before.Calls + 40);
        heap.Destroy();
        Player.Frames();
        TakePictures(10);
        // One page more than before is tolerated once the heap is gone.
        Expect(Photographer is null || Photographer.Renderer.Stats.MeshPages <= before.MeshPages + 1);
    }

    /// <summary>Only the last box is above ground, and its vertices are beyond the reach of 16 bits.</summary>
    private void DrawLargeMesh()
    {
        var draft = new MeshDraft { Color = Color.Hex(Palette.Red) };
        // The buried boxes only use up vertices. The loop ends when the count has reached the
        // limit, so the vertices of the box added after it are numbered from there on.
        while (draft.VertexCount < Mesh.ShortIndexLimit)
        {
            draft.AddBox(MarkerPlace + Vector3.Down * 2, Vector3.One);
        }

        var view = new SceneObject("Large").Add(new MeshView { Mesh = draft.AddBox(MarkerPlace + Vector3.Up, new(2)).ToMesh() });
        Expect(view.Mesh!.Needs32BitIndices);
        // Indices cut to 16 bits would point back into the buried boxes, and no red would show
        // here.
        ExpectPicture("the last box", at => at(new(0, 1, -1)) is { R: > 0.6f, G: < 0.4f });
    }

    private static SceneObject Stand(string name, Vector3 position)
    {
        var root = new SceneObject(name);
        root.Transform.SetPose(position, Quaternion.FromAngles(0, 180, 0));
        // First throws when the layout has no piece of this name, so callers must use a name from
        // the plan.
        SkyGardenPlan.Plan.Layout.First(placed => placed.Piece.Name == name).Piece.Build(root);
        return root;
    }

    private static void ExpectStandingInView(SceneObject model)
    {
        var bounds = Studio.BoundsOf(model);
        // As a fraction of the window, so the bounds below mean the middle 80% at whatever size.
        var onScreen = Driver.OnScreen(bounds.Center) / Display.Size;
        ExpectBetween(-0.1f, 0.1f, bounds.Min.Y);
        Expect(onScreen is { X: > 0.1f and < 0.9f, Y: > 0.1f and < 0.9f }, $"{model} to be in view");
    }

    /// <summary>
    /// Compares the green of two points on the ground at the same x, one beside the marker and one
    /// in front of it. If the lit one has 0.5, the shaded one must stay below 0.4.
    /// </summary>
    private static bool HasShadow(Func<Vector3, Color> at) => at(new(1.7f, 0, 0.6f)).G < at(new(1.7f, 0, -2)).G * 0.8f;

    private void TakePictures(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Photographer?.Draw();
        }
    }

    /// <summary>The check is given the colour in which each point, counted from the marker, shows.</summary>
    private void ExpectPicture(string what, Func<Func<Vector3, Color>, bool> check)
    {
        // The interface is left out because it could cover a point that is sampled.
        if (Photographer?.Take(showsInterface: false) is { } picture)
        {
            Expect(check(point => ColorAt(picture, Driver.OnScreen(MarkerPlace + point))), what);
        }
    }

    /// <summary>
    /// Sampling by fraction lets the picture have another resolution than the window.
    /// </summary>
    private static Color ColorAt(Texture picture, Vector2 pixel) => Color.Unpack(picture.Sample(pixel / Display.Size));
}
