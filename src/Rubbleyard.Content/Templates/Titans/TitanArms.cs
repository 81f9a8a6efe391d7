/*
 * Fits weapons to a titan that AddTitan has already built: a cannon or a sword in the right hand,
 * a beam in the head, and the shells that a cannon fires. The Add methods mount an object on a
 * bone, hang the effects under it and hand the finished weapon to the titan's controller. The
 * cannon and the beam also get a solver that turns bones towards aimPosition, so the bones and
 * that target must exist before these calls.
 */
using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Maps;
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Titans;
using Rubbleyard.Game.Titans.Weapons;
using Rubbleyard.Game.Weapons.Hits;
using Rubbleyard.Voxels;
using static Rubbleyard.Content.Rigs.Humans.HumanBones;

namespace Rubbleyard.Content.Templates.Titans;

/// <summary>The ways to arm a titan.</summary>
internal static class TitanArms
{
    /// <summary>
    /// Serves both as the length that is drawn and as the reach of the damage, so that the two
    /// can't drift apart.
    /// </summary>
    private const float BeamLength = 200;

    /// <summary>On a hanging arm, a barrel points at the ground.</summary>
    private const float Down = 90;

    private static readonly Template SwordBlow = TitanBody.Shock(TitanEffects.SwordBlow, TitanSounds.SwordBlow, radius: 7);

    /// <summary>A shell that flies straight, trailing an effect, and bursts on the first thing that it meets.</summary>
    public static Template Shell(string name, Blast blast, Effect trail) => new(name, root =>
    {
        root.Layer = Layers.Projectile;
        // Continuous detection keeps a fast shell, only 0.35 in radius, from slipping through a
        // thin wall between two physics steps.
        root.Add(new Body { Mass = 30, UsesGravity = false, Continuous = true, Interpolates = true });
        root.Add(new SphereCollider { Radius = 0.35f });
        root.AddCharge<ExploisionBullet>(blast).trailEffect = trail.AddTo(root, playing: true).Transform;
        // Without gravity to bring it down, a shell that meets nothing would fly on, so it is
        // removed after five seconds.
        root.Destroy(afterSeconds: 5);
    });

    /// <summary>Makes the right arm a cannon.</summary>
    public static void AddCannon(this FlyingTitanController titan, Effect flash, TitanCannon cannon)
    {
        SceneObject barrel = titan.Object.Mount(RightHand, "Barrel", new(37, 9, 13), Down);
        // Shots leave from here, and the flash hangs here too. Unlike a shell's trail, the flash
        // isn't set playing when it is added.
        SceneObject muzzle = barrel.AddChild("Muzzle");
        (cannon.m_shotPoint, cannon.m_shoot_effects) = (muzzle.Transform, [flash.AddTo(muzzle)]);
        titan.mainWeapone = titan.Object.Add(cannon);
        // The whole turn falls to the right arm, while the beam's solver shares its turn between
        // chest and head.
        titan.handIk = titan.AddSolver(barrel, (RightArm, 1));
    }

    /// <summary>Gives it a beam that comes out of its head at a point of the canvas.</summary>
    public static void AddBeam(this TitanControllerManager titan, Vector3 cell, Color colour, SoundClip hum)
    {
        SceneObject gaze = titan.Object.Mount(Head, "Gaze", cell);
        // The gaze is what the solver aims and the source holds the hum, so both stay active while
        // the beam, a child of the source, is switched off.
        SceneObject source = gaze.AddChild("Beam source");
        SceneObject beam = source.AddChild("Beam");
        ParticleEmitter scorch = TitanEffects.Scorch(colour).AddTo(beam);
        scorch.Object.Add(new AirBlast { radius = 3, speed = 7, period = 0.15f });
        TitanEffects.BeamHoops(colour).AddTo(beam, playing: true);
        beam.Add(new LaserLine
        {
            Width = 1.3f,
            EndWidth = 1.1f,
            Color = colour,
            MaxLength = BeamLength,
            StopsAt = WeaponMasks.Shots,
            Impact = scorch,
        });
        // The beam starts dark. Its hoops and scorch are children, so they are inactive along with
        // it.
        beam.SetActive(false);
        titan.bodyIkComponent = titan.AddSolver(gaze, (Chest, 0.25f), (Head, 1));
        titan.titanLaser = titan.Object.Add(new TitanLaser
        {
            laserLine = beam,
            loop = source.Add(new SoundSource { Clip = hum, Loops = true, FullVolumeDistance = TitanBody.Earshot }),
            m_shotPoint = source.Transform,
            maxDistance = BeamLength,
            attackMask = WeaponMasks.Shots,
            attackLevel = MaterialLevel.extrame,
            damage = 200,
            destructionStrength = 14,
            damageRadius = 2.4f,
        });
    }

    /// <summary>Puts a sword, whose model stands on its grip, in the right fist.</summary>
    public static void AddSword(this TiviTitanController titan, VoxelModel model, Color streak)
    {
        SceneObject blade = titan.Object.Mount(RightHand, "Sword", new(37, 14, 13), Down);
        model.Show(blade).Material = MapMaterials.Lamplit;
        float length = model.Bounds.Max.Y;
        blade.AddChild("Streak", Vector3.Up * (length - 0.8f))
            .Add(new TrailView { Look = RibbonLook.Light, Lifetime = 0.14f, Width = 1.1f, EndWidth = 0, Color = streak });

        // The box is centred at 0.6 of the length and is 0.8 of it long, so it covers the blade
        // from 0.2 up to the tip: with a length of 10, from 2 to 10. The part next to the fist is
        // left out.
        SceneObject edge = blade.AddChild("Edge", Vector3.Up * length * 0.6f);
        edge.Layer = Layers.TitanBlade;
        edge.Add(new BoxCollider { IsTrigger = true, Size = new(0.8f, length * 0.8f, 1.4f) });
        titan.sword = edge.Add(new TiviManSword
        {
            hitPoint = edge.Transform,
            exloisionRange = 5,
            attackLayerMask = WeaponMasks.Targets,
            maxRaycast = 200,
            hitDuration = 0.1f,
            destructionStrength = 45,
            attackForce = 40,
            damage = 900,
            attackLevel = MaterialLevel.extrame,
            blowEffect = SwordBlow,
        });
    }

    /// <summary>
    /// Finds each bone by name under the titan and pairs its transform with its share. A name that
    /// the rig lacks fails here with a null reference. The target is read once, so giving the titan
    /// another aimPosition later would not reach the solver.
    /// </summary>
    private static AimSolver AddSolver(
        this TitanControllerManager titan, SceneObject pointer, params (string Bone, float Share)[] chain) =>
        titan.Object.Add(new AimSolver
        {
            Chain = [.. chain.Select(link => (titan.Object.FindNamed(link.Bone)!.Transform, link.Share))],
            Pointer = pointer.Transform,
            Target = titan.aimPosition,
            MaxBend = 70,
        });
}
