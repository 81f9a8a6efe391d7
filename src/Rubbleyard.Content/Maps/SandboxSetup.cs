using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Screens;
using Rubbleyard.Content.Screens.Overlays;
using Rubbleyard.Content.Screens.Sandbox;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Content.Spawnables;
using Rubbleyard.Content.Templates.Blocks;
using Rubbleyard.Content.Templates.Player;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Characters;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Player.FirstPerson;
using Rubbleyard.Game.Player.Look;
using Rubbleyard.Game.Player.ThirdPerson;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Game.Sandbox.Touches;

namespace Rubbleyard.Content.Maps;

/// <summary>Makes a scene playable.</summary>
public static class SandboxSetup
{
    /// <summary>
    /// What a finger can touch: not the player, nor what the player holds, nor what only flies past. A character is held by its
    /// limbs, and not by the body parts that answer attacks.
    /// </summary>
    private static readonly LayerSet Touchable =
        Layers.SeenByRays.Without(Layers.Player, Layers.HeldWeapon, Layers.Projectile, Layers.PresetGhost, Layers.Fragment)
            .Without(Layers.BodyPart, Layers.Character);

    /// <summary>
    /// Slow work for <see cref="Create"/> that touches no scene. The catalogue's first use makes the template of everything that
    /// can be spawned, which held up the build on the main thread.
    /// </summary>
    public static IEnumerable<Action> Preparations => [() => _ = Catalogue.Entries, () => _ = DailyGifts.Entries];

    /// <summary>
    /// Adds the camera, the player, the display and all the managers of the sandbox to a scene that is being built.
    /// </summary>
    public static void Create(IReadOnlyList<Spot> respawns)
    {
        AppTemplates.SceneServices.Create();
        ImpactEffects.Pools.Create();
        PlayerTemplates.MainCamera.Create();

        var managers = new SceneObject("Sandbox");
        AddTouches(managers);
        managers.AddBuildingMode();
        SpawnObjectManager spawner = managers.Add<SpawnObjectManager>();
        managers.Add(new IconWarmUp { entries = [.. DailyGifts.Entries, .. Catalogue.Entries] });
        Hud.Build(new SceneObject("Hud"), spawner);
        Tutorial.Build(new SceneObject("Tutorial"), spawner);

        SceneObject player = PlayerTemplates.Body.Create(respawns[0].Position, respawns[0].Rotation);
        managers.Add(new GameManager
        {
            Configuration = new GameConfiguration(),
            freelookController = player.Require<CameraFreelookController>(),
            characterThirdController = AddThirdPerson(managers),
            FpsWpObject = player.FindNamed("Hands")!,
            respawnPositions =
                [.. respawns.Select(spot => managers.AddChild("Respawn", spot.Position, spot.Rotation.Angles).Transform)],
            spawnEffect = PuffEffects.Spawn.AddTo(managers, playing: false),
            spawnClip = SandboxSounds.Spawn,
        });
    }

    private static CharacterThirdController AddThirdPerson(SceneObject managers) => managers.AddChild("Third person").Add(new CharacterThirdController
    {
        overlayTemplate = ThirdPersonOverlay.Template,
        cameraTemplate = PlayerTemplates.ChaseCamera("Third-person camera", 4, new Vector2(0.85f, 0.2f)),
        armingMask = Footing.Ground.With(Layers.BodyPart).Without(Layers.Fragment),
    });

    private static void AddTouches(SceneObject managers)
    {
        SceneObject holder = managers.AddChild("Finger");
        managers.Add<TouchEventManager>();
        managers.Add(new TouchInteractiveManager
        {
            hitMask = Touchable,
            holdJoint = holder.Add(new SpringJoint
            {
                Spring = 300,
                Damper = 28,
                SpringPerKilogram = true,
                DamperPerKilogram = true,
            }),
        });
        managers.Add<ScreenDragListener>();
    }
}
