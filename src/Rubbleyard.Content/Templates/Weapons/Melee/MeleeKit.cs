using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Models.Weapons;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Weapons;
using Rubbleyard.Game.Weapons.Hits;
using Rubbleyard.Game.Weapons.Melee;
using Rubbleyard.Voxels;

namespace Rubbleyard.Content.Templates.Weapons.Melee;

/// <summary>What a melee weapon's template is made of.</summary>
public static class MeleeKit
{
    private const float Mass = 2.5f;

    private static readonly Template Glance = PuffEffects.Clash.Template.Sounding(ImpactSounds.Armour);

    /// <summary>A weapon that is held upright in the right hand. <paramref name="tune"/> is its data sheet.</summary>
    public static Template Melee<T>(string name, string title, VoxelModel model, Action<T> tune)
        where T : MeleeWeaponeController, new() => new(name, root =>
    {
        // It appears askew, or it would land on its pommel and stay standing.
        root.Transform.LocalAngles = new Vector3(0, 90, 70);
        var weapon = root.AddWeapon<T>(title, model, WeaponController.AttachCategories.Stable, Mass);
        weapon.ATMode = ATMode.Loop;
        weapon.attackDistance = 2.6f;
        weapon.attackMask = WeaponMasks.Targets.Without(Layers.Weapon);
        weapon.fpsHitMask = WeaponMasks.Aim;
        weapon.hitDuration = 0.1f;
        weapon.stayImpact = Glance;
        tune(weapon);
    });

    /// <summary>Each material's own chips and noise, enlarged, with what the weapon adds to them.</summary>
    public static Template[] Impacts(float scale, params ParticleStyle[] own) =>
    [
        .. Enum.GetValues<MaterialLevel>()
            .Select(level => ChipsOf(level).Scaled(scale).And(own).Template.Sounding(ImpactSounds.ByMaterial[(int)level])),
    ];

    public static Template Sounding(this Template effect, SoundClip clip) =>
        effect.Variant(effect.Name, root => root.Add(new SoundSource { Clip = clip, PlaysOnEnable = true }));

    /// <summary>The effect with a gust that throws the loosened pieces about.</summary>
    public static Template Scattering(this Template effect, float radius, float speed) =>
        effect.Variant(effect.Name, root => root.Add(new AirBlast { radius = radius, speed = speed }));

    extension(MeleeWeaponeController weapon)
    {
        /// <summary>A hit frees about 8.6 fragments for each unit of strength, of those that lie within the radius.</summary>
        public void Hits(MaterialLevel level, int damage, float strength, float radius, float force) =>
            (weapon.attackLevel, weapon.damage, weapon.destructionStrength, weapon.damageRadius, weapon.attackForce) =
            (level, damage, strength, radius, force);

        /// <summary>The first-person motion, with the hand that makes it.</summary>
        public void Moves(AnimatorGraph graph)
        {
            weapon.m_animator = weapon.Animate(graph);
            weapon.m_animator.Enabled = false;
            weapon.AddArm(ArmModels.Right, Vector3.Zero, new Vector3(0.2f, -0.35f, -0.6f));
        }

        /// <summary>The grip is on the model; the shoulder is measured from the socket.</summary>
        public void AddArm(VoxelModel arm, Vector3 grip, Vector3 shoulder)
        {
            var wrist = weapon.firstPersonPose!.hands.AddChild("Wrist", grip);
            wrist.Add(new Forearm { shoulder = weapon.Object.AddChild("Shoulder", shoulder).Transform });
            arm.Show(wrist).CastsShadow = false;
        }

        /// <summary>The ball that hits by contact. Its middle is where it bites into a wall.</summary>
        public void Bites(Vector3 centre, float radius)
        {
            var edge = weapon.Object.AddChild("Edge", centre);
            edge.Tag = Tags.Trigger;
            edge.Add(new SphereCollider { Radius = radius, IsTrigger = true });
            weapon.attackDetector = edge.Add(new AttackDetector { controller = weapon });
        }
    }

    private static Effect ChipsOf(MaterialLevel level) => level switch
    {
        MaterialLevel.human => MeleeEffects.Wallop,
        MaterialLevel.none => ImpactEffects.Brick,
        _ => ImpactEffects.ByMaterial[(int)level],
    };
}
