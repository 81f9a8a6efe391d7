/*
 * Defines the templates of the sledgehammer, the thunder hammer and the chainsaw. MeleeKit.Melee
 * sets the common values and then calls the lambda given here, which overrides them and adds the
 * motion, the arms and the contact ball through Moves, AddArm and Bites. The effects they strike
 * with are built once in static fields and shared. AddCloud and AddBar add the parts that are
 * peculiar to one weapon.
 */
using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Models.Weapons;
using Rubbleyard.Content.Rigs.Humans;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Weapons.Melee;
using Rubbleyard.Voxels;
using static Rubbleyard.Content.Templates.Weapons.Melee.MeleeKit;

namespace Rubbleyard.Content.Templates.Weapons.Melee;

/// <summary>The two hammers and the chainsaw.</summary>
public static class MeleeWeapons
{
    private static readonly Template[] Blows = [.. Impacts(1.5f, MeleeEffects.Thud).Select(blow => blow.Scattering(1.6f, 4))];

    /// <summary>
    /// One effect for each MaterialLevel, in the order of the enum. The gust is added first and the
    /// bolt to the result, and the name from Impacts is kept throughout.
    /// </summary>
    private static readonly Template[] Strikes =
    [
        .. Impacts(2, MeleeEffects.Sizzle(MeleeEffects.Storm))
            .Select(blow => blow.Scattering(3, 9).Variant(blow.Name, MeleeEffects.AddBolt)),
    ];

    private static readonly Template Slam =
        Blasts.WithWind(MeleeEffects.StormSlam, radius: 6, speed: 10).Variant("Storm slam", MeleeEffects.AddBolt);

    private static readonly Template Sawdust = MeleeEffects.Sawdust.Template;

    public static Template Hammer { get; } = Melee<DefaultHammer>(
        "Sledgehammer", "Sledgehammer", MeleeModels.Sledgehammer, hammer =>
    {
        hammer.attackDuration = 0.55f;
        hammer.attackSoundClip = MeleeSounds.HeavySwing;
        hammer.hitImpacts = Blows;
        hammer.Hits(MaterialLevel.brick, damage: 55, strength: 1, radius: 1.1f, force: 60);
        // Reads attackDuration, so that must be set first. With 0.55 s the hammer passes the
        // crosshair at 0.33 * 0.55, or about 0.18 s.
        hammer.Moves(Swings.Chop(hammer.attackDuration));
        hammer.Bites(new Vector3(0, 0.55f, 0.05f), 0.36f);
    });

    public static Template ThunderHammer { get; } = Melee<Mijonir>(
        "ThunderHammer", "Thunder hammer", MeleeModels.ThunderHammer, hammer =>
    {
        hammer.attackDuration = 0.8f;
        hammer.attackDistance = 3;
        hammer.attackSoundClip = hammer.stormExploisionClip = MeleeSounds.Thunder;
        hammer.hitImpacts = Strikes;
        hammer.hitDownAttack = Slam;
        hammer.tps_attack = HumanMeleeClips.Slam;
        hammer.lightingCloud = AddCloud(hammer.Model, height: 0.92f);
        // A strength of 6 frees about 52 fragments within 1.9, against about 9 within 1.1 for the
        // sledgehammer.
        hammer.Hits(MaterialLevel.extrame, damage: 120, strength: 6, radius: 1.9f, force: 45);
        hammer.Moves(Swings.Chop(hammer.attackDuration));
        hammer.Bites(new Vector3(0, 0.52f, 0.05f), 0.38f);
    });

    public static Template Chainsaw { get; } = Melee<Chainsaw>("Chainsaw", "Chainsaw", MeleeModels.ChainsawMotor, saw =>
    {
        saw.attackDistance = 2.4f;
        // The same sawdust for each material, but still one entry for each level, so that the
        // array is as long as those made by Impacts.
        saw.hitImpacts = [.. Enum.GetValues<MaterialLevel>().Select(_ => Sawdust)];
        // Clears the glancing effect that Melee has just assigned.
        saw.stayImpact = null;
        saw.tps_attack = HumanMeleeClips.Saw;
        saw.Transform.LocalAngles = new Vector3(0, 90, 0);
        saw.Hits(MaterialLevel.metal, damage: 25, strength: 0.12f, radius: 0.9f, force: 6);
        saw.Moves(Swings.Saw);
        // Moves has already added the right arm. This adds the left one, with its grip at a point
        // on the motor's model.
        saw.AddArm(ArmModels.Left, MeleeModels.ChainsawMotor.PointAt(-1, 6, 18), new Vector3(-0.45f, -0.5f, -0.3f));
        saw.Bites(new Vector3(0, -0.06f, 0.8f), 0.32f);
        AddBar(saw, MeleeModels.ChainsawMotor.PointAt(6, 5, 23));
    });

    /// <summary>
    /// Returns the cloud inactive, with its particles and lightning already in place, so that the
    /// hammer has one object to switch on and off.
    /// </summary>
    private static SceneObject AddCloud(SceneObject model, float height)
    {
        var cloud = model.AddChild("Cloud", Vector3.Up * height, new Vector3(90, 0, 0), active: false);
        MeleeEffects.Thundercloud.PutOn(cloud, playing: true);
        cloud.Add(new LightningView { Length = 0.22f, Wander = 0.035f, Width = 0.012f, Color = MeleeEffects.Storm });
        return cloud;
    }

    private static void AddBar(Chainsaw saw, Vector3 root)
    {
        var bar = MeleeModels.ChainsawBar;
        // The collider hangs from the weapon object and the drawn bar from the model, so the
        // animated shaking moves what is seen and not what cuts. Adding the centre of the bounds
        // lays the box over the bar, whose own origin is at root.
        var blade = saw.Object.AddChild("Blade", root + bar.Bounds.Center);

        // Tagged so that a hand that holds the saw leaves the blade solid, and it cuts by contact in a person's hands.
        blade.Tag = Tags.Trigger;
        // Adds 0.04 to each dimension, so the box stands out 0.02 beyond the bar on each side.
        blade.Add(new BoxCollider { Size = bar.Bounds.Size + new Vector3(0.04f) });
        saw.detechtor = blade.Add(new ChainsawBladeCollision { controller = saw }).Transform;

        var drawn = saw.Model.AddChild("Guide", root);
        // Kept apart from the bar, so that the motor can move the teeth while the bar stays still.
        var chain = drawn.AddChild("Chain");
        bar.Show(drawn);
        MeleeModels.ChainsawTeeth.Show(chain);
        saw.Object.Add(new ChainsawMotor
        {
            saw = saw,
            sound =
                saw.Object.Add(new SoundSource { Clip = MeleeSounds.Saw, Loops = true, PlaysOnEnable = true, Enabled = false }),
            exhaust = MeleeEffects.SawExhaust.AddTo(saw.Model, new Vector3(0.12f, 0.02f, 0.24f)),
            chain = chain.Transform,
            toothSpacing = 3 * MeleeModels.ChainsawTeeth.VoxelSize,
            chainSpeed = 0.3f,
        });
    }
}
