/*
 * Describes the player's body and the cameras as templates, each a name and a function that fills
 * a root object. The body carries a mover, footsteps and a head, and under the head hang the hands
 * and a weapon camera, so that whatever turns the head turns them too. The main camera and the
 * weapon camera split the layers between them: what the first leaves out is all that the second
 * draws, so a change to one mask needs a matching change in the other.
 */
using Rubbleyard.Content.Screens.Overlays;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Cameras;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Player;
using Rubbleyard.Game.Player.FirstPerson;

namespace Rubbleyard.Content.Templates.Player;

/// <summary>The player's own body, and the cameras through which a map is seen.</summary>
public static class PlayerTemplates
{
    public const float EyeHeight = 1.6f;

    public static Template MainCamera { get; } = new("Main camera", root =>
    {
        root.Add(new Camera { LayerMask = LayerSet.All.Without(Layers.HeldWeapon) });
        root.Add<CameraDirector>();
        root.Add<SoundListener>();
    });

    public static Template FirstPersonCamera { get; } = new("First-person camera", root => root.Add<VirtualCamera>());

    public static Template Body { get; } = new("Player", root =>
    {
        (root.Tag, root.Layer) = (Tags.Player, Layers.Player);
        // The centre is half the height, 1.75 / 2 = 0.875, which puts the foot of the capsule at
        // the root's origin. Change the two together, and keep the eyes below the top.
        root.Add(new CharacterMover
        {
            Radius = 0.3f,
            Height = 1.75f,
            Center = new Vector3(0, 0.875f, 0),
            StepHeight = 0.45f,
            SlopeLimit = 50,
        });
        root.Add(new FootStepPlayer
        {
            footstepSounds = FootstepSounds.Steps,
            jumpSound = FootstepSounds.Jump,
            landSound = FootstepSounds.Land,
            stepRate = 0.36f,
            stepVolume = 0.35f,
        });

        SceneObject head = root.AddChild("Head", new Vector3(0, EyeHeight, 0));
        SceneObject hands = head.AddChild("Hands");
        FreeLookWeaponController holder = root.AddHands(hands);
        // The hands are built first, because the controller takes both the weapon holder and its
        // arm animator from them.
        root.Add(new CameraFreelookController
        {
            HealthManager = root.Add<HealthManager>(),
            weaponController = holder,
            fps_arm_animator = holder.armAnimator,
            cameraPivot = head.Transform,
            _cameraRoot = head.Transform,
            cameraPrefab = FirstPersonCamera,
            fpsUiController = FirstPersonOverlay.Template,
            weaponeCamera = hands.AddChild("Weapon camera")
                .Add(new Camera { IsOverlay = true, Near = 0.01f, Far = 20, LayerMask = LayerSet.Of(Layers.HeldWeapon) }),
        });
    });

    /// <summary>A camera that hangs behind what it follows and stays out of walls.</summary>
    /// <param name="shoulder">Metres to the right of and above the pivot.</param>
    public static Template ChaseCamera(string name, float distance, Vector2 shoulder = default) =>
        new(name, root => root.Add(new VirtualCamera { Boom = new CameraBoom { Distance = distance, Shoulder = shoulder } }));
}
