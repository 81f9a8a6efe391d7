/*
 * Starts the bomb, weapon and model viewer scenes one after another and checks the visible result
 * of each. The throwing step goes on in the weapon scene that SwayAndSwing leaves behind, so these
 * two must stay together and in order.
 */
using Rubbleyard.Content.Models.Weapons;
using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Input;
using Rubbleyard.Game.Demos;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Lab.Demos;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Tours;

/// <summary>The developer scenes do what they say.</summary>
public sealed class DemosTour : Tour
{
    /// <summary>
    /// False while no house is on the stage, so it can be polled before the scene has one.
    /// </summary>
    private static bool HouseIsDamaged =>
        Stage.Find<VoxelObject>() is { } house && house.GetVoxelCount() < house.initialVoxelCount;

    /// <summary>
    /// Looked up anew at each use, so it follows the scene that is running.
    /// </summary>
    private static Demo_Weapon Weapon => Stage.Find<Demo_Weapon>()!;

    protected override void Play()
    {
        Step("the bomb breaks the house", () =>
        {
            new BombDemo().Begin();
            Player.Until(() => HouseIsDamaged, 3);
            Player.Wait(0.6f);
        });
        Step("the weapon lags behind a walker, and swings", SwayAndSwing);
        Step("thrown, it goes off and comes back", () =>
        {
            Player.Press(Key.MouseRight);
            Expect(!Weapon.exists && Stage.Find<Demo_Bomb>() is not null, "the bomb out of the hand");
            Player.Until(() => HouseIsDamaged && Weapon.exists, 3.1f);
        });
        Step("the inspector logs and draws a file", () =>
        {
            Reset();
            new ModelViewer(ExplosiveModels.Barrel.Asset.voxel_bytes).Begin();
            Player.Frames(3);
            ExpectEqual(ExplosiveModels.Barrel.VoxelCount, Stage.Find<VoxelObject>()!.GetVoxelCount());
            // Compares the second logged line character by character, so a change in its format
            // fails here.
            ExpectEqual("<0, 0, 0>   <15, 15, 21> 0 False " + ExplosiveModels.Barrel.VoxelCount, Host.Log.Infos[1]);
        });
    }

    private void SwayAndSwing()
    {
        Reset();
        new WeaponDemo().Begin();
        Player.Wait(0.6f);
        Player.Turn(right: 90);
        // The resting place is read after the turn, so that only the walk counts as lag.
        Vector3 rest = Weapon.Transform.LocalPosition;
        using (Player.Hold(Key.A))
        {
            Player.Wait(0.8f);
            Vector3 lag = Weapon.Transform.LocalPosition - rest;
            // The unit vector asks for a nearly pure sideways shift: a lag of (0.06, 0.01, 0)
            // gives 0.99 and passes, while (0.06, 0.03, 0) gives 0.89 and fails.
            Expect(lag.Unit.X > 0.95f && lag.X > 0.05f, $"a lag to the right, but it is {lag}");
        }

        Player.Turn(right: -90);
        Player.Hold(Key.MouseLeft, 0.05f);
        ExpectEqual("Swing", Weapon.Object.Require<Animator>().StateName());
    }
}
