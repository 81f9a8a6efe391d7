using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Models.Weapons;
using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Engine.Graphics.Icons;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Weapons;
using Rubbleyard.Voxels;

namespace Rubbleyard.Content.Templates.Weapons;

/// <summary>What a gun's template is made of, whatever it fires.</summary>
public static class GunKit
{
    public const string MovingPartName = "MovingPart";

    private const float Mass = 2;

    /// <summary>A held gun with a muzzle, hands and a thumbnail. <paramref name="tune"/> is its data sheet.</summary>
    public static Template Gun<T>(string title, GunModel model, Action<T> tune)
        where T : GunController, new()
    {
        var thumbnail = new TextureSprite(() => Thumbnail(model));
        return new Template(model.Voxels.Name, root =>
        {
            var gun = root.AddWeapon<T>(title, model.Voxels, WeaponController.AttachCategories.Ranged, Mass);
            gun.ATMode = ATMode.Arm;
            gun.useIK = true;
            gun.tpsPreparingTime = 0.25f;
            gun.vibrateForce = 120;
            gun.sightRate = 1.6f;
            gun.thumbSprite = thumbnail;

            // Beside the model rather than on it, so that the recoil animation doesn't spoil the aim.
            gun.m_shotPoint = gun.firstPersonPose!.Object.AddChild("Muzzle", model.Muzzle).Transform;
            gun.InView(model.ViewOffset);
            gun.RightHand();
            if (model.Foregrip is { } foregrip)
            {
                gun.LeftHand(foregrip);
            }

            if (model.MovingPart is var (part, position, angles))
            {
                part.Show(gun.Model.AddChild(MovingPartName, position, angles));
            }

            tune(gun);
        });
    }

    extension(GunController gun)
    {
        /// <summary>A hit frees about 8.6 fragments for each unit of strength, of those that lie within the radius.</summary>
        public void Hits(MaterialLevel level, int damage, float strength, float radius, float force) =>
            (gun.attackLevel, gun.damage, gun.destructionStrength, gun.damageRadius, gun.attackForce) =
            (level, damage, strength, radius, force);

        /// <summary>The sound and the flash of a shot.</summary>
        public void Reports(SoundClip sound, Effect flash)
        {
            gun.shootSoundClip = sound;
            gun.m_shoot_effect = [flash.AddTo(gun.Model, gun.m_shotPoint.LocalPosition)];
        }

        /// <summary>Kicks back so many metres and up so many degrees, and settles in the given time.</summary>
        public void Recoils(float metres, float degrees, float seconds) => gun.m_animator = gun.Animate(new AnimatorGraph(
            new AnimationState("Idle"),
            new AnimationState(GunController.ShootState, new ClipBuilder("Recoil", seconds)
                .At(MathF.Min(0.03f, seconds / 4))
                .Move(ClipBuilder.Self, 0, 0, -metres).Turn(ClipBuilder.Self, -degrees, 0, -degrees / 3)
                .At(seconds).Move(ClipBuilder.Self, 0, 0, 0).Turn(ClipBuilder.Self, 0)).Then("Idle")));

        /// <summary>A port on the gun's right that throws out a case for each emitted particle.</summary>
        public ParticleEmitter AddCasingPort() =>
            MuzzleEffects.Casing.AddTo(gun.Model, new(0.04f, gun.m_shotPoint.LocalPosition.Y, 0.12f), new(-45, 80, 0));
    }

    private static Texture Thumbnail(GunModel model)
    {
        List<IconPart> parts = [new(model.Voxels.Mesh, model.Voxels.MeshToObject, Material.Voxel)];
        if (model.MovingPart is var (part, position, angles))
        {
            var pose = Matrix4x4.CreateFromQuaternion(Quaternion.FromAngles(angles)) * Matrix4x4.CreateTranslation(position);
            parts.Add(new IconPart(part.Mesh, part.MeshToObject * pose, Material.Voxel));
        }

        return ModelIcon.Render(parts, new IconView(265, 6, Width: 192, Height: 96));
    }
}
