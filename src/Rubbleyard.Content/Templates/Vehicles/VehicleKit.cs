using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Models.Vehicles;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Cameras;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Sandbox.Interactions;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Game.Vehicles;
using Rubbleyard.Game.Vehicles.Driving;
using Rubbleyard.Game.Vehicles.Interactions;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Game.Weapons.Hits;
using Rubbleyard.Voxels;

namespace Rubbleyard.Content.Templates.Vehicles;

/// <summary>The fittings that all vehicles have. A vehicle's origin is on the ground, under its centre of mass.</summary>
internal static class VehicleKit
{
    /// <summary>From this many kilograms on, a wall hardly slows a vehicle.</summary>
    private const float Heavy = 5000;

    /// <summary>
    /// Gives the root its body and its one solid collider. Taps, hits and rammed people all look for their receiver on the
    /// collider's own object, so the voxel model has no collider of its own.
    /// </summary>
    public static T AsVehicle<T>(this SceneObject root, float mass, Hull hull, Template overlay)
        where T : VehicleInteraction, new()
    {
        root.Layer = Layers.Vehicle;
        var body = root.Add(new Body { Mass = mass, Friction = 0.3f, AngularDrag = 0.5f });
        root.Add(new HullCollider { Hull = hull });
        root.Add(new InteractiveCollider { m_Rigidbody = body, m_MaterialLevel = MaterialLevel.metal, collisionScale = 0.12f });
        root.Add<SpawnObjectBehavior>();
        root.Add<Fittings>();
        var ram = root.Add(
            mass < Heavy ? new Ram() : new Ram { breakThroughSpeed = 3, keptShare = 0.9f, attackLevel = MaterialLevel.metal });
        ram.reach = ((hull.Max - hull.Min) with { Z = 0 }).Length() / 2 + 0.7f;
        return root.Add(new T
        {
            objectName = root.Name,
            interact = Interaction.Car,
            reward = false,
            UiControllerPrefab = overlay,
            destroyedEffects = [VehicleEffects.Destruction.AddTo(root, Vector3.Up)],
            destroySound = root.Add(new SoundSource { Clip = BlastSounds.Medium }),
        });
    }

    /// <summary>The hull of a model whose underside is raised at both ends, so that it clears kerbs and ramps.</summary>
    public static Lazy<Hull> HullOf(VoxelModel model, float clearance, params Vector3[] more) => new(() =>
    {
        var reach = model.Bounds.HalfSize.Z;
        var points = model.PlainMesh.Positions.Concat(more.SelectMany(point => new[] { point, point with { X = -point.X } }));
        return Hull.FromPoints([.. points.Select(point => point with
        {
            Y = Math.Max(point.Y, clearance * (Math.Abs(point.Z) > reach * 0.75f ? 1.5f : 1)),
        })]);
    });

    /// <summary>Puts a wheel, turret or the like on its mount. It breaks with the body, but its loss wrecks nothing.</summary>
    public static SceneObject Fit(this VoxelModel model, SceneObject mount)
    {
        var voxels = WithoutCollider(model, mount, MaterialLevel.metal);
        mount.Transform.Root.Object.Require<Fittings>().parts.Add(voxels);
        return mount;
    }

    public static SoundSource AddLoop(this SceneObject root, SoundClip clip) =>
        root.Add(new SoundSource { Clip = clip, Loops = true, FullVolumeDistance = 10 });

    extension(VehicleInteraction vehicle)
    {
        /// <summary>The part that breaks, and whose loss wrecks the vehicle.</summary>
        public void SetBody(VoxelModel model, MaterialLevel level, SceneObject? parent = null)
        {
            vehicle.mainVoxelObject = WithoutCollider(model, parent ?? vehicle.Object, level);
            vehicle.Object.Require<InteractiveCollider>().m_VoxObject = vehicle.mainVoxelObject;
        }

        /// <param name="rise">Metres by which the camera hangs above its line of sight to the pivot.</param>
        public void SetCamera(float height, float distance, float pitch, float rise = 0.8f)
        {
            vehicle.cameraTarget = vehicle.Object.AddChild("Camera target", Vector3.Up * height, Vector3.Right * pitch).Transform;
            vehicle.cameraPrefab = new Template("Vehicle camera", camera => camera.Add(new VirtualCamera
            {
                FieldOfView = 65,
                Boom = new CameraBoom { Distance = distance, Shoulder = new Vector2(0, rise), Lag = 0.1f },
            }));
        }

        public KeyboardChase AddChase() => vehicle.Object.Add<KeyboardChase>();

        /// <summary>Lets the controller pitch the engine with the speed, and the vehicle start and stop it.</summary>
        public void SetEngine(DrivingController controller, SoundClip clip)
        {
            controller.useSounds = true;
            controller.carEngineSound = vehicle.engineSound = vehicle.Object.AddLoop(clip);
        }

        public SceneObject AddGuide(float height)
        {
            var guide = vehicle.Object.AddChild("Guide", Vector3.Up * height, active: false);
            guide.Add(new GuideMarker { height = height });
            Brighten(MarkerModels.Drive.Show(guide));
            return guide;
        }

        /// <summary>A guide that can also show a lock.</summary>
        public void AddGuideLine(float height)
        {
            var guide = vehicle.AddGuide(height);
            var padlock = Brighten(MarkerModels.Padlock.Show(guide, Vector3.Up * 0.95f)).Object;
            padlock.SetActive(false);
            vehicle.carGuideLine = guide.Add(new CarGuideLine { rws = [padlock] });
        }
    }

    private static VoxelObject WithoutCollider(VoxelModel model, SceneObject parent, MaterialLevel level)
    {
        var voxels = model.Breakable(parent, level);
        voxels.createCollider = voxels.addVoxelCollider = voxels.destroyWhenFullyDestroyed = false;
        return voxels;
    }

    private static MeshView Brighten(MeshView marker)
    {
        (marker.Material, marker.CastsShadow) = (Material.Voxel with { Glow = 0.25f }, false);
        return marker;
    }
}
