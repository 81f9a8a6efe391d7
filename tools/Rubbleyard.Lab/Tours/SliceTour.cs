/*
 * Plays a scripted check that blades cut props into separate meshes. Play takes the saber and runs
 * Cut three times in one scene, and the pieces stay where they fall, so each call passes the total
 * expected so far. Demonstrate then resets the stage and watches the sword demo through its flares
 * and the same Pieces query.
 */
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Demos;
using Rubbleyard.Game.Weapons.Melee;
using Rubbleyard.Lab.Demos;

namespace Rubbleyard.Lab.Tours;

/// <summary>The saber cuts props in two and a half in two again; then the sword's own demo.</summary>
public sealed class SliceTour : ArmouryTour
{
    /// <summary>
    /// Searches the stage anew at each read, so a piece that has been cut again drops out and its
    /// two halves count instead.
    /// </summary>
    private static List<MeshView> Pieces =>
        [.. Stage.FindAll<MeshView>().Where(view => view.Object.Name is "left side" or "right side")];

    protected override void Play()
    {
        StartOnTestGround();
        Take<LightingSaber>("Laser saber");
        Step("a melon is cut in two", () => Cut(Drop("Melon").Require<MeshView>(), pieces: 2));
        // One of the two halves becomes two, hence three in all; the cheese later adds two more,
        // which makes five.
        Step("a half is cut again", () => Cut(Pieces.MaxBy(piece => piece.WorldBounds.Size.Y)!, pieces: 3));
        Step("so is a cheese", () =>
        {
            Player.Press(Key.Tab);
            Player.StandAt(new Vector3(6, 0, 0));
            Cut(Drop("Cheese").Require<MeshView>(), pieces: 5);
        });
        Demonstrate();
    }

    private void Cut(MeshView prop, int pieces)
    {
        // Kept from before the swing, because the last lines still need the spot once the prop has
        // been cut.
        var middle = prop.Object.Require<Body>().WorldCenterOfMass;
        Player.StandAt(middle.Flat + Vector3.Back * 1.1f);
        Player.LookAt(middle);
        Player.Wait(0.2f);
        Player.Press(Key.MouseLeft);
        Player.Wait(0.13f);
        Snapshot($"swinging at {prop.Object.Name}");
        Player.Wait(1.5f);
        ExpectEqual(pieces, Pieces.Count);
        Expect(Pieces.TrueForAll(piece => piece.WorldBounds.Center.Y is > 0 and < 1.2f), "the pieces to lie on the ground");
        Player.StandAt(middle.Flat + Vector3.Back * 2.2f);
        Player.LookAt(middle);
    }

    private void Demonstrate()
    {
        Step("the demo's blades clash", () =>
        {
            Reset();
            new SwordDemo().Begin();
            Player.Wait(0.5f);
            Player.Until(() => Stage.FindAll<Flare>().Exists(flare => flare.IsLive), 4);
        });
        Step("its sword is put out", () =>
        {
            Player.Tap("Hide");
            Player.Wait(0.4f);
            Expect(!Stage.Find<Example_Demo>()!.sword.Enabled && !Stage.FindAll<Flare>().Exists(flare => flare.IsLive));
        });
        Step("and lit again to cut the melon", () =>
        {
            Player.Tap("Show");
            Player.Tap("Hit");
            // Waits for exactly two, so the five pieces of the earlier cuts must be gone by now.
            Player.Until(() => Pieces.Count == 2, 2);
            Player.Wait(0.3f);
        });
    }
}
