/*
 * Checks the guns from the first shot to the weapon stand, using a house as the target and its
 * lost voxels as proof of a hit. The opening steps share one scene and one gun: the shots of the
 * first leave the magazine short and the second leaves the sights up, and the reload step needs
 * both. The scope step likewise hands its raised scope to the throw step. The other steps set up a
 * scene or a gun of their own, so a new step fits best between those.
 */
using Rubbleyard.Content.Maps;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Sandbox.Hud;
using Rubbleyard.Game.Sandbox.Interactions;
using Rubbleyard.Game.Weapons;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Tours;

/// <summary>Every gun is spawned, picked up and fired at a house; then the scope, the reload, the throw and a stand.</summary>
public sealed class FirearmsTour : ArmouryTour
{
    private static readonly Vector3 Wall = new(1.6f, 2.6f, 8);

    /// <summary>
    /// Titles by which the guns are taken; each entry must yield a GunController, or Try cannot
    /// take it.
    /// </summary>
    private static readonly string[] Guns =
    [
        "Pistol", "Rifle", "Shotgun", "Machine gun", "Minigun", "Sniper rifle", "Plasma rifle", "Rocket launcher",
        "Energy cannon", "Magic wand",
    ];

    protected override void Play()
    {
        StartBeforeHouse(12);
        Step("the default weapon chips a wall", () =>
        {
            Player.LookAt(Wall);
            Player.Hold(Key.MouseLeft, 1);
            Expect(VoxelsLost > 0);
        });
        Step("sights", () =>
        {
            Player.Press(Key.MouseRight);
            // The plain view is 60 degrees, as the throw step checks, so anything under 38 means
            // that the sights are up.
            Player.Until(() => Camera.Main!.FieldOfView < 38, 1);
        });
        Step("reload", Reload);
        Step("a gun fires from its menu", FireFromMenu);
        foreach (var gun in Guns)
        {
            Step($"{gun} has hit the house", () => Try(gun));
        }

        Step("the gun in the hand stays whole against a wall", HugWall);
        Step("scope", () =>
        {
            StartBeforeHouse(40);
            Take<GunController>("Sniper rifle");
            Player.LookAt(new Vector3(0, 3, 40));
            Player.Press(Key.MouseRight);
            // Both signs are needed: the narrow view shows the zoom, the full opacity shows that
            // the overlay has finished fading in.
            Player.Until(() => Camera.Main!.FieldOfView < 10.1f && MainCanvas.Instance.sniperHub.Opacity == 1, 1);
        });
        Step("throwing the gun ends the scope", () =>
        {
            Player.Press(Key.G);
            // Throwing must undo both signs of the scope, and the view has to be back at exactly
            // 60.
            Player.Until(() => Camera.Main!.FieldOfView == 60 && !MainCanvas.Instance.sniperHub.IsLive, 1);
            Expect(Hands.currentWeapone is null && !Driver.CanPress("Reload"));
        });
        Step("a stand hands out its weapon", TakeFromStand);
    }

    private void Try(string title)
    {
        StartBeforeHouse(12);
        Take<GunController>(title);
        Player.LookAt(Wall);
        Player.Wait(0.4f);
        using (Player.Hold(Key.MouseLeft))
        {
            // Up to 30 seconds of held fire, ending at the first voxel lost, so slow and fast guns
            // pass through the same code.
            Player.Until(() => VoxelsLost > 0, 30);
            Player.Wait(0.2f);
            Snapshot($"{title} firing");
        }

        Player.Wait(1.6f);
    }

    /// <summary>The longest gun, with its muzzle far inside the wall; only its own camera draws it, over the world.</summary>
    private void HugWall()
    {
        StartBeforeHouse(12);
        var gun = Take<GunController>("Rocket launcher");
        // Finds the front wall by a sphere cast along Z, so that the spot to stand on follows the
        // house and not a fixed number.
        Expect(Probe.Sphere(
            new Ray(new Vector3(1.1f, 1.6f, 2), Vector3.Forward), 0.2f, 20, out var wall, LayerSet.Of(Layers.Building)));
        Player.WalkTo(wall.Point.Flat + Vector3.Back * 0.6f, within: 0.1f);
        // The walk ends about 0.6 units short; half a second of pushing forward presses the player
        // against the wall.
        using (Player.PushStick(Vector2.UnitY))
        {
            Player.Wait(0.5f);
        }

        Player.LookAt(wall.Point + Vector3.Right * 0.3f);
        Player.Wait(0.3f);
        // Comparing Z alone is enough because the probe ran straight along that axis.
        Expect(gun.m_shotPoint.Position.Z > wall.Point.Z, "the muzzle to reach into the wall");
        Expect(gun.Object.GetAllInChildren<MeshView>().All(view => view.Object.Layer == Layers.HeldWeapon));
        Expect(!Camera.Main!.LayerMask.Has(Layers.HeldWeapon), "the world's camera to leave the gun to its own");
    }

    private void Reload()
    {
        var gun = (GunController)Hands.currentWeapone!;
        // Lowers the sights that the step before left up.
        Player.Press(Key.MouseRight);
        Player.Press(Key.R);
        Player.Wait(0.6f);
        Snapshot("reloading");
        // Here currentArmor and maxArmor count rounds; the reload has begun but the magazine is
        // not yet filled.
        Expect(Hands.isReload && gun.currentArmor < gun.maxArmor);
        Player.Until(() => gun.currentArmor == gun.maxArmor, 2);
        Player.Press(Key.R);
        Expect(UiSystem.ShowsText("Magazine is full"));
    }

    private void FireFromMenu()
    {
        var pistol = Drop("Pistol", new Vector3(-1, 0, 2)).Require<GunController>();
        OpenMenuOf(pistol.Object);
        Player.Tap("Fire");
        // The pistol lies on the ground, not in the hand, and one tap must cost exactly one round.
        ExpectEqual(pistol.maxArmor - 1, pistol.currentArmor);
        Expect(Driver.CanPress("Pick up"), "the menu to stay open");
    }

    private void TakeFromStand()
    {
        StartIn(MapScene.SkyGarden);
        // Passes over stands whose item is a reward and takes the first of the rest.
        var stand = Stage.FindAll<RewardPickupItem>().First(each => !each.isReward).Transform.Position;
        Player.StandAt(stand + new Vector3(2.4f, 0, -1.6f));
        Player.LookAt(stand + Vector3.Up);
        Player.Tap(stand + Vector3.Up);
        ExpectEqual("RocketLauncher", Hands.currentWeapone?.wpId);
    }
}
