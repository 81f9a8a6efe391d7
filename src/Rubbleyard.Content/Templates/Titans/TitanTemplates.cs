/*
 * Puts the three titans together from a figure, a controller type, an animation graph, an overlay
 * and a set of weapons. Each template calls AddTitan first, then adjusts the values that it set,
 * and only then adds a beam and a cannon or sword, since those hang on bones and aim at a point
 * that AddTitan creates. Two of them fly, with paired exhausts that come in a flight set and an
 * idling set; the third leaps and carries a sword. Figures, shells and colours are static and
 * shared by all copies of a titan.
 */
using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Maps;
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Models.Titans;
using Rubbleyard.Content.Rigs;
using Rubbleyard.Content.Rigs.Titans;
using Rubbleyard.Content.Screens.Overlays;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Game.Titans;
using Rubbleyard.Game.Titans.Weapons;
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Rigs.Humans.HumanBones;

namespace Rubbleyard.Content.Templates.Titans;

/// <summary>The three titans.</summary>
public static class TitanTemplates
{
    /// <summary>
    /// The colours stand above the shells because static initialisers run from top to bottom:
    /// Thunderball reads Lightning at once, and would get an unset colour if it came first.
    /// </summary>
    private static readonly Color Lamplight = Color.Hex(0xFFB81E);
    private static readonly Color Lightning = Color.Hex(0x1EC8FF);
    private static readonly Color Embers = Color.Hex(0xFF4614);

    private static readonly Figure Lighthouse = Cut("Lightkeeper", LightkeeperModel.Draw, Palette.Brick, Palette.Lamp);
    private static readonly Figure Beetle = Cut("StormBeetle", StormBeetleModel.Draw, Palette.Teal, StormBeetleModel.Spark);
    private static readonly Figure Knight = Cut("KilnKnight", KilnKnightModel.Draw, Palette.Maroon, KilnKnightModel.Ember);

    /// <summary>
    /// The styles of both trails are joined before the scaling, so the factor of 3.5 applies to the
    /// pair.
    /// </summary>
    private static readonly Template Fireball = TitanArms.Shell("Fireball",
        Blasts.Fiery(4.5f, strength: 36, damage: 800, BlastSounds.Large),
        FireEffects.RocketTrail.And(FireEffects.EnergyTrail(Particles.Firelight).Styles).Scaled(3.5f));

    /// <summary>
    /// Half the strength and damage of the fireball, 18 and 400 against 36 and 800, but its cannon
    /// has an attackDuration of 0.6 against 1.3.
    /// </summary>
    private static readonly Template Thunderball = TitanArms.Shell("Thunderball",
        new Blast(3.2f, 18, 400, Blasts.WithWind(BlastEffects.Energy(Lightning, 2.8f), 5, 13), BlastSounds.Energy),
        FireEffects.EnergyTrail(Lightning).Scaled(4));

    /// <summary>
    /// The waves find their objects by name, so these names must match the children that AddWings
    /// creates. The opposite signs make the two wings mirror each other.
    /// </summary>
    private static readonly AnimatorGraph Wingbeat = new(new AnimationState("Wingbeat",
        new ClipBuilder("Wingbeat", 0.14f).Looping().Wave("LeftWing", 0, -8, 14).Wave("RightWing", 0, 8, 14)));

    public static Template Lightkeeper { get; } = new("Lightkeeper", root =>
    {
        var titan = root.AddTitan<CameraTitanController>(Lighthouse, TitanGraphs.Gunner, TitanOverlays.Flyer);
        titan.Vertical.JumpHeight = 1.8f;
        titan.AddBeam(new(22, 43, 22), Lamplight, TitanSounds.LampBeam);
        titan.AddCannon(MuzzleEffects.Cannon.Scaled(1.8f), new CameraMainCannon
        {
            bulletPrefab = Fireball,
            shootForce = 55,
            attackDuration = 1.3f,
            shootSoundClip = TitanSounds.ShipsGun,
        });
        AddEngines(titan, TitanEffects.Rocket, TitanEffects.Vent, TitanSounds.Rockets);
    });

    public static Template StormBeetle { get; } = new("StormBeetle", root =>
    {
        var titan = root.AddTitan<SpeakerTitanController>(Beetle, TitanGraphs.Gunner, TitanOverlays.Flyer);
        titan.Vertical.JumpHeight = 2.6f;
        // Replaces the walking speed that AddTitan has just set, so it must come after that call.
        titan.Walk.SprintSpeed = 9;
        titan.AddBeam(new(22, 45, 24), Lightning, TitanSounds.StormBeam);
        titan.AddCannon(MuzzleEffects.Energy(Lightning).Scaled(11), new SpeakerMainCannon
        {
            bulletPrefab = Thunderball,
            shootForce = 65,
            attackDuration = 0.6f,
            shootSoundClip = TitanSounds.CoilGun,
        });
        // The wings hang on the flight object that AddEngines returns, so they and their animator
        // are active only while it is.
        AddWings(AddEngines(titan, TitanEffects.Downdraught(Lightning), TitanEffects.Static(Lightning), TitanSounds.Wings));
    });

    public static Template KilnKnight { get; } = new("KilnKnight", root =>
    {
        // This controller type is the one that AddSword accepts, whereas AddCannon and AddEngines
        // want a FlyingTitanController. With no engines, it gets a jump height of 8, against 1.8
        // and 2.6 for the others.
        var titan = root.AddTitan<TiviTitanController>(Knight, TitanGraphs.Swordsman, TitanOverlays.Swordsman);
        titan.Vertical.JumpHeight = 8;
        titan.jumpEffect = PuffEffects.Slam.Scaled(2).AddTo(root);
        titan.swordAttackClips = TitanGraphs.Slashes;
        titan.hitSound = TitanSounds.Swing;
        titan.attackDuration = 0.6f;
        titan.AddBeam(new(22, 42, 22), Embers, TitanSounds.FireBeam);
        titan.AddSword(KilnKnightModel.Sword, Embers);
        // Nothing here switches the chimneys off, unlike the flight exhausts, and they play from
        // the start.
        AddPair(root.Mount(Chest, "Chimneys", new(22, 41, 3)), TitanEffects.Chimney, apart: 2.8f);
    });

    /// <summary>The slow work of all three, for a scene's preparations.</summary>
    public static IEnumerable<Action> Preparations => [Lighthouse.Prepare, Beetle.Prepare, Knight.Prepare];

    /// <summary>
    /// The paint function is passed on without being called here, and Preparations offers each
    /// figure's Prepare so that a scene can do the work ahead of time.
    /// </summary>
    private static Figure Cut(string name, Func<VoxelCanvas> paint, int inside, int glow) =>
        new(name, TitanRig.Rig, paint, Pattern.Speckle(inside, glow, 0.3f));

    /// <summary>Puts two exhausts low on the back, and returns the object that shows in flight.</summary>
    private static SceneObject AddEngines(FlyingTitanController titan, Effect flying, Effect idling, SoundClip roar)
    {
        // Both sets sit at the same point of the canvas, so the exhaust stays in place when one
        // takes over from the other.
        var nozzles = new Vector3(22, 22, 3.5f);
        SceneObject flight = titan.Object.Mount(Chest, "Flight", nozzles);
        SceneObject idle = titan.Object.Mount(Chest, "Idling", nozzles);
        AddPair(flight, flying, apart: 2.2f);
        AddPair(idle, idling, apart: 2.2f);
        // The roar is tied to the object's activity: it loops, and starts whenever the object is
        // enabled. The object is then switched off, while the idling set stays on, so a titan
        // begins in its grounded state.
        flight.Add(new SoundSource { Clip = roar, Loops = true, PlaysOnEnable = true, FullVolumeDistance = TitanBody.Earshot });
        flight.SetActive(false);
        (titan.jumpFxs, titan.groundFxs) = ([flight], [idle]);
        return flight;
    }

    private static void AddPair(SceneObject parent, Effect effect, float apart)
    {
        // A pitch of 90 would point straight down, and the 10 degrees beyond that tilt the jet
        // backwards. The pair is centred on the parent: 2.2 apart puts one exhaust 1.1 to each
        // side.
        var downAndBack = new Vector3(100, 0, 0);
        effect.AddTo(parent, Vector3.Left * apart / 2, downAndBack, playing: true);
        effect.AddTo(parent, Vector3.Right * apart / 2, downAndBack, playing: true);
    }

    private static void AddWings(SceneObject flight)
    {
        // One model serves both sides. The yaws of 165 and 15 mirror each other, since 180 - 15 =
        // 165, and so do the offsets of 1.2 to left and right.
        VoxelModel wing = StormBeetleModel.Wing;
        wing.Show(flight.AddChild("LeftWing", new(-1.2f, 2, -0.7f), new(0, 165, 8))).Material = MapMaterials.Lamplit;
        wing.Show(flight.AddChild("RightWing", new(1.2f, 2, -0.7f), new(0, 15, 8))).Material = MapMaterials.Lamplit;
        flight.Add(new Animator { Graph = Wingbeat });
    }
}
