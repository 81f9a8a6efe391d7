using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Characters.Turrets;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Game.Weapons;
using Rubbleyard.Voxels;

namespace Rubbleyard.Content.Templates.Turrets;

/// <summary>
/// What every turret's template is made of: a loose stand, and on it a head that turns. The loss of either wrecks it.
/// </summary>
internal static class TurretKit
{
    private const float Mass = 150;
    private const string CarriageName = "Carriage";

    /// <summary>A monster's centre is on the character layer. Its body parts are left out, since they would hide it.</summary>
    private static readonly LayerSet Sight =
        LayerSet.Of(Layers.Character, Layers.Ground, Layers.Building, Layers.Vehicle, Layers.Block);

    /// <summary><paramref name="arm"/> gives the turret its weapon, and is its data sheet.</summary>
    public static Template Turret(
        string name, VoxelModel stand, VoxelModel head, float headHeight, MaterialLevel level,
        Action<TurretAICtrl> arm) => new(name, root =>
    {
        root.Layer = Layers.Prop;
        root.Add<SpawnObjectBehavior>();
        var pivot = root.AddChild("Head", Vector3.Up * headHeight);
        var turret = root.Add(new TurretAICtrl
        {
            mainVoxelObject = stand.Prop(root, level, Mass),
            HeadTurret = pivot.Transform,
            PosShot = pivot.AddChild("Sight", head.Bounds.Center with { Z = head.Bounds.Max.Z }).Transform,
            LayerTarget = Sight,
            destroyedEffects = [VehicleEffects.Destruction.Scaled(0.7f).AddTo(root, Vector3.Up * headHeight)],
            destroySound = root.Add(new SoundSource { Clip = BlastSounds.Medium }),
        });
        Weigh(root, Vector3.Up * headHeight + head.Bounds.Center with { Z = 0 });

        var voxels = head.Breakable(pivot.AddChild(CarriageName), level);
        voxels.useConvexCollider = voxels.queryOnlyCollider = true;
        arm(turret);
    });

    extension(TurretAICtrl turret)
    {
        /// <summary>The part of the head that recoils.</summary>
        public SceneObject Carriage => turret.Object.FindNamed(CarriageName)!;

        /// <summary>
        /// A gun on the head that never runs dry. Its muzzle stays out of the recoil, which would spoil the aim.
        /// </summary>
        public T AddGun<T>(Vector3 muzzle, Effect flash)
            where T : GunController, new()
        {
            var mount = turret.HeadTurret!.Object.AddChild("Gun", muzzle);
            var flasher = flash.AddTo(mount);
            return mount.Add(new T { maxArmor = int.MaxValue, m_shotPoint = mount.Transform, m_shoot_effect = [flasher] });
        }

        /// <summary>Heard from the turret at each shot.</summary>
        public void Reports(SoundClip sound, float volume = 1)
        {
            var source = turret.HeadTurret!.Object.Add<SoundSource>();
            turret.Fired += () => source.PlayOnce(sound, volume);
        }

        /// <summary>Played on the carriage at each shot.</summary>
        public void Recoils(AnimationClip clip)
        {
            var graph = new AnimatorGraph(new AnimationState("Rest"), new AnimationState(clip.Name, clip));
            var animator = turret.Carriage.Add(new Animator { Graph = graph });
            turret.Fired += () => animator.Play(clip.Name);
        }
    }

    /// <summary>
    /// Low and steady. The ball, on a layer that attacks ignore, keeps the head of a toppled turret out of the ground.
    /// </summary>
    private static void Weigh(SceneObject root, Vector3 headCentre)
    {
        var body = root.Require<Body>();
        (body.CenterOfMass, body.Group) = (Vector3.Up * 0.25f, body);
        var bumper = root.AddChild("Bumper", headCentre);
        bumper.Layer = Layers.Default;
        bumper.Add(new SphereCollider { Radius = 0.45f });
    }
}
