/*
 * Shared ground for the titan tests: titans are created, put under control, measured and worn down
 * here. Steering builds on placing, and both wait before they return, so a test can press keys at
 * once.
 */
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Titans;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Tests.Game.Weapons;

namespace Rubbleyard.Tests.Game.Titans;

/// <summary>Puts titans on the lawn, well away from the player and facing +Z.</summary>
public abstract class TitanTest : ShootingRange
{
    protected static readonly Vector3 Stand = new(0, 0, 20);

    protected static ControlMode Mode => GameManager.Instance.controlMode;

    /// <summary>
    /// Takes the first voxel object below the named bone, so the bone must exist and carry one.
    /// </summary>
    protected static VoxelObject PartOn(TitanControllerManager titan, string bone) =>
        titan.Object.FindNamed(bone)!.GetInChildren<VoxelObject>()!;

    protected static int VoxelsOf(TitanControllerManager titan) =>
        titan.Object.GetAllInChildren<VoxelObject>().Sum(part => part.GetVoxelCount());

    protected TitanControllerManager Place(Template template, float x = 0)
    {
        var titan = template.Create(Stand with { X = x }, Quaternion.Identity).Require<TitanControllerManager>();
        Player.Wait(0.8f);
        return titan;
    }

    protected TitanControllerManager Steer(Template template)
    {
        TitanControllerManager titan = Place(template);
        titan.OnTapped();
        Player.Wait(0.6f);
        return titan;
    }

    /// <summary>Shoots at one part until its titan is dead.</summary>
    protected void WearDown(TitanControllerManager titan, VoxelObject part)
    {
        // The cap of 40 hits ends the loop even for a titan that survives, so the caller checks
        // the death itself.
        for (int hits = 0; titan.isAlive && hits < 40; hits++)
        {
            part.AddDestruction(20, part.ObjectCollider!.Bounds.Center, Vector3.Up, 3);
            Player.Frames(3);
            // The percentage is what remains of the part, not what is lost. The titan must live at
            // 0.31 and be dead at 0.3.
            Assert.Equal(part.destructionPercentage > 0.3f, titan.isAlive);
        }
    }
}
