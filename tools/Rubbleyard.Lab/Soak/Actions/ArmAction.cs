using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Sandbox.Hud;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Soak.Actions;

/// <summary>Spawns any weapon, opens its menu, and picks it up or sets it off.</summary>
public sealed class ArmAction : SoakAction
{
    public override float Weight => 3;

    /// <summary>A weapon spawned in mid-air falls out of reach.</summary>
    public override bool IsPossible => base.IsPossible && !MainCanvas.Instance.isBuilding
        && GameManager.Instance.freelookController.m_characterController.IsGrounded;

    public override void Play(Driver player, SeededRandom random)
    {
        var weapons = SpawnObjectManager.Instance.panel.totalObjects
            .FindAll(entry => entry.categories is Categories.Ranged or Categories.Stable or Categories.Exposive);

        // Straight ahead lies whatever the last action left there, and a tap on that selects instead of spawning.
        var way = Quaternion.FromAngles(0, random.Range(0f, 360f), 0) * Vector3.Forward;
        var weapon = player.Spawn(Pick(weapons, random).Name, player.Position + way * 2.5f);
        player.Wait(0.6f);
        player.Until(() => weapon.IfAlive()?.Get<Body>()?.Velocity.Length() < 1, 2);
        player.LookAt(weapon.Transform.Position);
        player.Tap(weapon.IfAlive()?.Get<Collider>()?.Bounds.Center ?? throw new ExpectationException("The weapon is gone."));

        string[] choices = ["Pick up", "Pick up", "Pick up", "Fire", "Set off"];
        player.Tap(Pick(Array.FindAll(choices, Driver.CanPress), random));
    }
}
