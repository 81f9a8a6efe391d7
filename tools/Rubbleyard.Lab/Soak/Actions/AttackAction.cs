/*
 * Turns the player to the closest VoxelCollider and holds the left mouse button for 0.1 to 2
 * seconds. In about 40% of plays another key is pressed before the button comes up, which
 * lengthens the attack by up to a second.
 */
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Player;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Soak.Actions;

/// <summary>Attacks the nearest thing that breaks, and perhaps sights, reloads or throws the weapon in mid-attack.</summary>
public sealed class AttackAction : SoakAction
{
    public override float Weight => 4;

    public override bool IsPossible => base.IsPossible && FreeLookWeaponController.Instance.currentWeapone is not null;

    public override void Play(Driver player, SeededRandom random)
    {
        // MinBy gives null when there are no models, and the attack then goes wherever the player
        // already looks.
        if (Stage.FindAll<VoxelCollider>().MinBy(model => model.Transform.Position.DistanceTo(player.Position)) is { } target)
        {
            player.LookAt(target.Object.Require<Collider>().Bounds.Center);
        }

        using (player.Hold(Key.MouseLeft))
        {
            player.Wait(random.Range(0.1f, 2f));
            if (random.Value() < 0.4f)
            {
                player.Press(Pick([Key.MouseRight, Key.R, Key.G], random));
                player.Wait(random.Range(0f, 1f));
            }
        }
    }
}
