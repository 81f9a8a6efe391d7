/*
 * Builds two lasting effects that the atomic bomb and the black hole bomb take as prefabs: a
 * mushroom cloud with a growing danger zone, and a vortex that pulls and swallows. Each callback
 * first adds the parts and then a controller that holds references to those it drives. The vortex
 * keeps its pull and its mouth on separate children, so that one can work while the other is still
 * switched off.
 */
using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Weapons.Explosives;
using Rubbleyard.Game.Weapons.Hits;

namespace Rubbleyard.Content.Templates.Weapons;

/// <summary>What the two worst bombs leave behind.</summary>
public static class Aftermaths
{
    private static readonly Material Void = Material.Unlit(Color.Hex(0x07030F));
    private static readonly Material Streak = Material.Unlit(Color.Hex(0xD9A6FF));
    private static readonly Material Halo = Material.Additive(Color.Hex(0x8A3CFF, 0.22f));

    /// <summary>Its zone is a ball that swells a hundredfold. The player is safe once outside it, some 26 metres away.</summary>
    public static Template Mushroom { get; } = new("Mushroom", root =>
    {
        // Touch is the trigger's radius before it swells, so 0.26 times a hundred gives the 26
        // metres in the summary. Change one and the safe distance changes too.
        var zone = root.AddDangerZone(new Zone(Radius: 30, Strength: 14, Damage: 120, Period: 0.45f) { Touch = 0.26f });
        root.Add(new AirBlast { layers = WeaponMasks.Loose, radius = 30, speed = 24, period = 0.8f });
        root.Add(new AntomicExplosionCtrl
        {
            _timeExplosion = 7,
            _timeDestroy = 10,
            _audioSource = BlastSounds.Atomic,
            _particleSystem = BlastEffects.Atomic.AddTo(root),
            _rangeDamage = zone,
            _rangeDamageTransform = zone.Transform,
        });
    });

    public static Template BlackHole { get; } = new("BlackHoleVortex", root =>
    {
        root.Layer = Layers.IgnoreRays;
        root.Add(new SoundSource { Clip = WeaponSounds.BlackHoleDrone, Loops = true, PlaysOnEnable = true })
            .FullVolumeDistance = 14;
        AddBall(root, "Core", Void, 3);
        // Half a unit wider than the core, which leaves a glowing rim of 0.25 all round.
        AddBall(root, "Halo", Halo, 3.5f);
        AddSwirl(root);
        WeaponEffects.Infall.AddTo(root, playing: true);

        // It gnaws pieces off what stands near, so that there is something to pull.
        root.AddDangerZone(new Zone(Radius: 7, Strength: 2, Damage: 0, Period: 0.3f)).Object.Layer = Layers.Spell;
        var pull = root.AddChild("Pull");
        // Kept in a variable because the mouth must ignore it: both spheres share a centre, so
        // they overlap from the start.
        var reach = pull.Add(new SphereCollider { Radius = 11, IsTrigger = true });
        pull.Add(new BlackHoleGravityCollision { _force = 45 });

        // Starts inactive, so nothing is swallowed until the controller, which receives this
        // object below, switches it on.
        var mouth = root.AddChild("Mouth", active: false);
        mouth.Add(new SphereCollider { Radius = 0.25f, IsTrigger = true });
        // The player is taken out last, so the mouth spares them whatever the target mask holds.
        mouth.Add(new BlackHoleDestructionCollision
        {
            _colliderIgnore = reach,
            swallowedLayers = WeaponMasks.Targets.With(Layers.Fragment, Layers.Block).Without(Layers.Player),
        });
        root.Add(new BlackHoleExplosionCtrl { _rangeDestruction = mouth });
    });

    private static void AddSwirl(SceneObject root)
    {
        var swirl = root.AddChild("Swirl", angles: new Vector3(70, 0, 0));
        // The rotation sits on the parent, so one script turns all the streaks together in the
        // tilted plane.
        swirl.Add<RotateAsynce>();
        for (var streak = 0; streak < 10; streak++)
        {
            // Steps of 137 degrees scatter the spokes without repeating a direction: the first
            // four point to 0, 137, 274 and 51 degrees.
            var spoke = swirl.AddChild("Spoke", angles: new Vector3(0, 0, streak * 137));
            // The offset is along the turned spoke, so the streaks form a loose spiral from 2 out
            // to 3.08 units.
            var glow = spoke.AddChild("Streak", new Vector3(0, 2 + streak * 0.12f, 0));
            glow.Transform.LocalScale = new Vector3(1.2f, 0.14f, 0.14f);
            glow.Add(new MeshView { Mesh = Shapes.Cube, Material = Streak, CastsShadow = false });
        }
    }

    private static void AddBall(SceneObject root, string name, Material material, float diameter)
    {
        var ball = root.AddChild(name);
        ball.Transform.LocalScale = new Vector3(diameter);
        ball.Add(new MeshView { Mesh = Shapes.Sphere, Material = material });
    }
}
