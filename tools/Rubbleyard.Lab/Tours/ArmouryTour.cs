using Rubbleyard.Content.Maps.SkyGarden;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Player;
using Rubbleyard.Game.Sandbox.Interactions;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Game.Weapons;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Tours;

/// <summary>What the weapon tours share: a house to shoot at, and getting a weapon into the hand as a player does.</summary>
public abstract class ArmouryTour : Tour
{
    protected static FreeLookWeaponController Hands => FreeLookWeaponController.Instance;

    protected static HealthManager Health => Hands.Object.Require<HealthManager>();

    protected VoxelObject House { get; private set; } = null!;

    protected int VoxelsLost => House.initialVoxelCount - (House.IfAlive()?.GetVoxelCount() ?? 0);

    /// <summary>Starts afresh with a house whose middle is so far ahead.</summary>
    protected void StartBeforeHouse(float distance) => StartOnTestGround(() =>
    {
        var plot = new SceneObject("Plot");
        plot.Transform.SetPose(new Vector3(0, 0, distance), Quaternion.FromAngles(0, 180, 0));
        SkyGardenPlan.Plan.Layout.Select(placed => placed.Piece).First(piece => piece.Name == "Inn").Build(plot);
        House = plot.GetInChildren<VoxelObject>(includeInactive: true)!;
    });

    /// <summary>Spawns a catalogue entry on the ground and lets it settle.</summary>
    protected SceneObject Drop(string entry, Vector3? at = null)
    {
        var spawned = Player.Spawn(entry, at ?? Player.Position + new Vector3(0, 0, 2.2f));
        Player.Wait(0.8f);
        return spawned;
    }

    protected void OpenMenuOf(SceneObject target)
    {
        var middle = target.Require<Collider>().Bounds.Center;
        Player.LookAt(middle);
        Player.Tap(middle);
        Player.Until(() => InteractionManager.Instance.UI.Subject?.Object == target, 1);
    }

    protected T Take<T>(string entry)
        where T : WeaponController
    {
        var weapon = Drop(entry);
        OpenMenuOf(weapon);
        Player.Tap("Pick up");
        Expect(Hands.currentWeapone?.Object == weapon, $"the {entry} in the hand");
        return weapon.Require<T>();
    }
}
