/*
 * Builds what the titans have in common and leaves their weapons to the caller. AddTitan puts the
 * mover, the ragdoll and the camera and aim points on the root, adds the controller, then gives
 * the body parts their damage components and the walk its sounds. It has to run before anything is
 * mounted, because Mount looks bones up by name and the rig has to be there first. Shock stands
 * apart and makes templates for one-shot blasts.
 */
using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Maps;
using Rubbleyard.Content.Rigs;
using Rubbleyard.Content.Rigs.Titans;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Content.Templates.Player;
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Titans;
using Rubbleyard.Game.Titans.Anatomy;
using Rubbleyard.Voxels;
using static Rubbleyard.Content.Rigs.Humans.HumanBones;

namespace Rubbleyard.Content.Templates.Titans;

/// <summary>Everything that a titan is besides its looks and its weapons.</summary>
internal static class TitanBody
{
    /// <summary>The camera hangs far behind, and should still hear the titan at full volume.</summary>
    public const float Earshot = 20;

    private static readonly Template Camera = PlayerTemplates.ChaseCamera("Titan camera", 18, new Vector2(6, 1.9f));

    public static T AddTitan<T>(this SceneObject root, Figure figure, AnimatorGraph graph, Template overlay)
        where T : TitanControllerManager, new()
    {
        root.Layer = Layers.Titan;
        // As with the player, the centre is half the height, 9 / 2 = 4.5, so the feet are at the
        // root's origin. The largest float as the mass limit means that no ordinary body is too
        // heavy to shove.
        var mover = new CharacterMover
        {
            Radius = 1.9f,
            Height = 9,
            Center = new(0, 4.5f, 0),
            StepHeight = 1.5f,
            SlopeLimit = 60,
            ShovesBelowMass = float.MaxValue,
        };
        // The initialiser runs before root.Add, so the mover, ragdoll and both points exist when
        // the controller joins the object. Walk and Vertical are nested initialisers: they change
        // objects that the controller made itself, leave the settings not named here alone, and
        // can be overridden by the caller afterwards.
        var titan = root.Add(new T
        {
            m_characterController = root.Add(mover),
            ragdoll = figure.Rig.AddTo(root, graph),
            userControllerPrefab = overlay,
            cameraPrefab = Camera,
            cameraTarget = root.AddChild("Camera target", new(0, 8, 0)).Transform,
            CameraAngleOverride = 14,
            TopClamp = 55,
            BottomClamp = -42,
            aimPosition = root.AddChild("Aim", new(0, 4, 25)).Transform,
            armingMask = WeaponMasks.Aim,
            Walk = { SprintSpeed = TitanGraphs.WalkingSpeed, RotationSmoothTime = 0.2f, SpeedChangeRate = 6 },
            Vertical = { Gravity = -22 },
        });
        titan.ragdoll.CanBeToppled = false;
        AddParts(root, figure);
        AddFootsteps(root, titan);
        return titan;
    }

    /// <summary>Adds a child to a bone at a point of the titans' canvas, pitched down by some degrees.</summary>
    public static SceneObject Mount(this SceneObject root, string bone, string name, Vector3 cell, float pitch = 0) =>
        root.FindNamed(bone)!.AddChild(name, TitanRig.Rig.PointOn(bone, cell.X, cell.Y, cell.Z), new(pitch, 0, 0));

    /// <summary>A one-shot effect with a noise, which throws loose things about.</summary>
    public static Template Shock(Effect effect, SoundClip sound, float radius) => Blasts.WithWind(effect, radius, speed: 12)
        .Variant(effect.Name, root =>
            root.Add(new SoundSource { PlaysOnEnable = true, Clip = sound, FullVolumeDistance = Earshot }));

    private static void AddParts(SceneObject root, Figure figure)
    {
        foreach (var (bone, part) in figure.Dress(root, MaterialLevel.brick))
        {
            part.material = MapMaterials.Lamplit;
            // Head, chest and hips get true, and the other parts get false.
            part.Object.Add(new TitanCharacterPath { requireForAlive = bone is Head or Chest or Hips });
        }
    }

    /// <summary>Heard at each footfall of the walk.</summary>
    private static void AddFootsteps(SceneObject root, TitanControllerManager titan)
    {
        // One source serves both feet. This reads the animator through titan.ragdoll, so it has to
        // follow the creation of the controller.
        var voice = root.Add(new SoundSource { FullVolumeDistance = Earshot });
        titan.ragdoll.Animator.Sounds(TitanAnimation.LeftStep, voice, TitanSounds.Step);
        titan.ragdoll.Animator.Sounds(TitanAnimation.RightStep, voice, TitanSounds.Step);
    }
}
