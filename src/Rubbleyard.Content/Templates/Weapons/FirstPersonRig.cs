/*
 * Builds the first-person arms under the view and hands back the weapon controller that uses them.
 * AddHands first creates the arms and their sockets, then adds the controller to the body with the
 * sockets filled in, and last attaches the aim and the scope, which need a reference to the
 * finished controller. The arms carry an Animator that plays the static graph Moves, so the
 * sockets sway with them.
 */
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Models.Weapons;
using Rubbleyard.Engine.Animation;
using Rubbleyard.Game.Player;

namespace Rubbleyard.Content.Templates.Weapons;

/// <summary>The player's hands: the sockets in front of the eyes, and how they sway.</summary>
public static class FirstPersonRig
{
    private const string Self = ClipBuilder.Self;
    private const string Moving = "isMoving";

    /// <summary>
    /// Idle and Walk swap on isMoving, and the jump trigger works from both. No transition in the
    /// graph leads to the reload and place states, so they have to be started by name from outside.
    /// Jump, reload and place end with the arms back at zero, so that the return to Idle doesn't
    /// jerk. In Walk the arms rise and fall twice for each sway to the side, once every 0.36 s.
    /// </summary>
    private static readonly AnimatorGraph Moves = new(
        new AnimationState("Idle", new ClipBuilder("Breathe", 3.2f).Looping().Bob(Self, 0, 0.004f, 0)).When(Moving, "Walk")
            .When("jump", "Jump"),
        new AnimationState("Walk", new ClipBuilder("Walk", 0.72f).Looping()
            .Bob(Self, 0.012f, 0, 0).Bob(Self, 0, 0.009f, 0, cycles: 2))
            .Unless(Moving, "Idle").When("jump", "Jump"),
        new AnimationState("Jump", new ClipBuilder("Jump", 0.7f)
            .At(0.15f).Move(Self, 0, -0.045f, 0).At(0.5f).Move(Self, 0, 0.02f, 0).At(0.7f).Move(Self, 0, 0, 0)).Then("Idle"),
        new AnimationState(FreeLookWeaponController.ReloadState, new ClipBuilder("Reload", 2)
            .At(0.3f).Move(Self, 0.36f, -0.42f, 0).Turn(Self, -16, -30, 14)
            .At(0.85f).Move(Self, 0.36f, -0.44f, 0).Turn(Self, -13, -30, 17)
            .At(1).Move(Self, 0.36f, -0.41f, 0).Turn(Self, -18, -30, 13)
            .At(1.4f).Move(Self, 0.1f, -0.04f, 0).Turn(Self, -4, -5, -8)
            .At(1.55f).Move(Self, 0.1f, -0.07f, -0.07f).Turn(Self, -7, -5, -10)
            .At(1.9f).Move(Self, 0, 0, 0).Turn(Self, 0)).EasedIn().Then("Idle"),
        new AnimationState(FreeLookWeaponController.PlaceState, new ClipBuilder("Place", 0.25f)
            .At(0.08f).Move(Self, -0.05f, 0.03f, 0.14f).Turn(Self, 6).At(0.25f).Move(Self, 0, 0, 0).Turn(Self, 0)).Then("Idle"));

    /// <summary>Gives the player's body its weapon holder, with the hands under <paramref name="view"/>.</summary>
    public static FreeLookWeaponController AddHands(this SceneObject body, SceneObject view)
    {
        var arms = view.AddChild("Arms");
        arms.Layer = Layers.HeldWeapon;

        // The pivot lies on the line of the barrel, so that a gun that is turned to a point also shoots there.
        var fireArm = arms.AddChild("FireArm", new Vector3(0.39f, -0.3f, 0.95f));
        var blockSocket = arms.AddChild("BlockSocket", new Vector3(0.3f, -0.115f, 0.72f), new Vector3(-10, 58, -10));
        blockSocket.Transform.LocalScale = new Vector3(0.125f);

        // The ranged socket hangs from the FireArm pivot, 0.1 below it, which puts it at (0.39,
        // -0.4, 0.95) from the arms. The other sockets hang from the arms directly, so turning the
        // pivot moves ranged weapons alone.
        var hands = body.Add(new FreeLookWeaponController
        {
            defaultWeapone = Firearms.Rifle,
            armAnimator = arms.Add(new Animator { Graph = Moves }),
            RangedPosition = fireArm.AddChild("RangedSocket", new Vector3(0, -0.1f, 0)).Transform,
            StablePosition = arms.AddChild("StableSocket", new Vector3(0.33f, -0.32f, 0.72f)).Transform,
            ExplosivePosition = arms.AddChild("ExplosiveSocket", new Vector3(0.3f, -0.2f, 0.84f), new(-16, -2, 0)).Transform,
            buidingBlockTransform = blockSocket.Transform,
            buildingHand = arms.AddChild("BuildingHand", new Vector3(0.31f, -0.21f, 0.7f), new(-32, -16, 0), active: false),
        });
        // The building hand was created inactive, so this arm stays hidden until the hand is
        // switched on.
        ArmModels.Right.Show(hands.buildingHand).CastsShadow = false;
        hands.aim = fireArm.Add(new FireArmAim { hands = hands, aimMask = WeaponMasks.Aim });
        var sight = arms.AddChild("Sight", new Vector3(0, -0.16f, 0.8f));
        hands.scope = arms.Add(new ScopeView { hands = hands, armPosition = sight.Transform });
        return hands;
    }
}
