/*
 * Puts a glowing blade on a hilt and returns the LaserSword that runs it. The root holds the
 * sword, its flare and its sounds, and the laser below it holds the trigger collider and the rig
 * of glowing bars. Several children take their names from LaserSword's constants, so those names
 * must not be replaced by others. AddRig has to run before the sword is made, because the light
 * and the sparks go on the middle object it returns.
 */
using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Weapons.Corvantis;
using Rubbleyard.Game.Weapons.Slicing;

namespace Rubbleyard.Content.Templates.Weapons.Melee;

/// <summary>The blade of light that stands on a saber's hilt.</summary>
public static class LaserBlade
{
    /// <summary>
    /// The height above the hilt's origin at which the blade starts. With Length added, the tip
    /// stands at 1.35.
    /// </summary>
    private const float Guard = 0.2f;
    private const float Length = 1.15f;

    private static readonly Material Core = Material.Glowing(Color.White);
    /// <summary>
    /// White, so that the tint given to AddBar alone decides the colour. One material can then
    /// serve blades of different colours.
    /// </summary>
    private static readonly Material Halo = Material.Unlit(Color.White) with { Blending = Blending.Translucent };
    private static readonly Template Splash = MeleeEffects.Juice.Template.Sounding(MeleeSounds.Squelch);

    public static LaserSword AddLaserBlade(this SceneObject hilt, Color color)
    {
        var root = hilt.AddChild("Blade");
        var laser = root.AddChild(LaserSword.BladeName, Vector3.Up * Guard);
        laser.Tag = Tags.Trigger;
        laser.Add(new CapsuleCollider { Center = Vector3.Up * Length / 2, Height = Length, Radius = 0.07f, IsTrigger = true });
        laser.Add<LaserCollider>();

        var middle = AddRig(laser, color);
        // The scale curve overshoots to 1.1 at 0.6 before it settles at 1. The hum and the flare
        // start disabled, and the hum begins to play when its source is enabled.
        var sword = root.Add(new LaserSword
        {
            sliceTag = Tags.Sliceable,
            curveScaleUp = new((0, 0), (0.6f, 1.1f), (1, 1)),
            laserFadeSpeed = 34,
            flickering = true,
            flickMin = 0.8f,
            lightMultiplier = 1.2f,
            laserLight = middle.Add(new PointLight { Color = color, Range = 3 }),
            lightning_particle = WeaponEffects.Twinkle(color).Scaled(0.35f).AddTo(middle),
            contactLensFlare = root.AddChild("Flare").Add(new Flare { Color = color, Enabled = false }),
            audioIdle =
                root.Add(new SoundSource { Clip = MeleeSounds.SaberHum, Loops = true, PlaysOnEnable = true, Enabled = false }),
            audioInstant = root.Add<SoundSource>(),
            clipHit = MeleeSounds.SaberHit,
            clipMove = MeleeSounds.SaberSwing,
            clipShowHide = MeleeSounds.SaberSwitch,
        });
        sword.OnSliceEnd += (kept, offcut) => Splash.Create(Halves.Part(kept, offcut), Quaternion.Identity);
        return sword;
    }

    /// <summary>Returns the middle of the blade.</summary>
    private static SceneObject AddRig(SceneObject laser, Color color)
    {
        var rig = laser.AddChild(LaserSword.RigName);
        rig.AddChild(LaserSword.OriginName, Vector3.Up * Length);
        // The white core is 0.03 shorter than the halo around it, so it ends at 1.12 and the
        // coloured glow closes over the tip.
        AddBar(rig, Vector3.Up, new Vector3(0.03f, Length - 0.03f, 0.03f), Core, Color.White);
        AddBar(rig, Vector3.Up, new Vector3(0.065f, Length, 0.065f), Halo, color.WithAlpha(0.45f));
        rig.AddChild("Shine").Add(new LineView { IsLocal = true, Look = RibbonLook.Light, Width = 0.07f, Color = color })
            .SetPoints(Vector3.Zero, Vector3.Up * Length);

        // The afterimage. The bone's right axis points from the tip to the hilt.
        var bone = rig.AddChild(LaserSword.BoneName, angles: new Vector3(0, 0, 270));
        // The bone is turned by 270 degrees, so its left is the blade's up, and this bar covers
        // the same stretch from hilt to tip as the halo.
        AddBar(bone, Vector3.Left, new Vector3(Length, 0.025f, 0.025f), Halo, color.WithAlpha(0.35f));
        // Hangs from the laser and not from the rig, so moving or scaling the rig leaves it in
        // place.
        return laser.AddChild("Middle", Vector3.Up * Length / 2);
    }

    private static void AddBar(SceneObject parent, Vector3 along, Vector3 size, Material material, Color tint)
    {
        // Multiplies axis by axis, so the bar is shifted by half its length along its own
        // direction and starts at the parent's origin. For Up and a length of 1.15 the centre lies
        // at (0, 0.575, 0).
        var bar = parent.AddChild("Glow", along * size / 2);
        bar.Transform.LocalScale = size;
        bar.Add(new MeshView { Mesh = Shapes.Cube, Material = material, Tint = tint, CastsShadow = false });
    }
}
