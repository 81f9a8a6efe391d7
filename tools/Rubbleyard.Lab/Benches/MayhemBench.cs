/*
 * Times frames while the player fires at the houses and a battle, a titan, monsters, turrets and
 * animals run in the same scene. Measure goes through SetUp and Rampage twice: the first round is
 * thrown away as a warm-up, and the second is timed on a scene that has been started anew. SetUp
 * has to precede Rampage, because it loads the map, begins the battle, places the cast and zeroes
 * turretShots. The Fired handlers then raise that counter, and Measure reports it after the timed
 * round.
 */
using Rubbleyard.Content.Maps;
using Rubbleyard.Content.Templates.Animals;
using Rubbleyard.Content.Templates.Monsters;
using Rubbleyard.Content.Templates.Titans;
using Rubbleyard.Content.Templates.Turrets;
using Rubbleyard.Engine.Input;
using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Game.Characters.Turrets;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Titans;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Benches;

/// <summary>
/// Everything at once in the village square: the crowd in battle, monsters, turrets, animals and a titan on the rampage.
/// </summary>
public sealed class MayhemBench : Bench
{
    /// <summary>
    /// Six houses at 5 seconds make a rampage of about 30 seconds.
    /// </summary>
    private const float SecondsPerHouse = 5;

    private static readonly Vector3[] Houses =
        [new(-9, 3, 18.4f), new(8.4f, 5, 16.6f), new(18.4f, 3, 9), new(17.6f, 3, -9), new(9, 3, -18.4f), new(-9, 3, -17.6f)];

    private static readonly (Template What, Vector3 Where)[] Cast =
    [
        (MonsterTemplates.Troll, new(-5, 1, -8)), (MonsterTemplates.Chomper, new(6, 1, -6)),
        (MonsterTemplates.Boggle, new(3, 1, 7)),
        (TurretTemplates.Gun, new(-11, 1, 1)), (TurretTemplates.Missile, new(12, 1, -2)),
        (TurretTemplates.Trebuchet, new(0, 1, -14)),
        (AnimalTemplates.Cow, new(-15, 1, -1)), (AnimalTemplates.Pig, new(0, 1, 15)), (AnimalTemplates.Bumblebee, new(5, 2, -10)),
    ];

    private int turretShots;

    protected override void Measure()
    {
        // The window gives the solver and the voxel jobs their threads, and the first round compiles the code.
        Options = Options with { Lockstep = false };
        SetUp();
        Rampage();

        SetUp();
        // Counted before the rampage, so that the second count can be taken from it to give the
        // loss.
        int voxels = StandingVoxels();
        Samples frames = TimeFrames(Rampage);
        Report("mayhem.frame_p99_ms", frames.Percentile(99));
        Report("mayhem.frame_mean_ms", frames.Mean);
        Report("mayhem.turret_shots", turretShots);
        Report("mayhem.voxels_lost", voxels - StandingVoxels());
    }

    private static int StandingVoxels() => Stage.FindAll<VoxelObject>().Sum(model => model.GetVoxelCount());

    private void SetUp()
    {
        StartIn(MapScene.SkyGarden);
        // The battle key waits for a full crowd, so that both rounds fight with the same number of
        // people.
        Player.Until(() => CharacterAutoSpawner.Instance.spawnedList.Count == CharacterAutoSpawner.Instance.maxSpawn, 25);
        Player.Press(Key.T);
        Expect(GameManager.Instance.isBattle);

        Player.StandAt(Vector3.Back * 25);
        var titan = TitanTemplates.Lightkeeper.Create(Vector3.Up, Quaternion.Identity).Require<TitanControllerManager>();
        Player.Wait(1);
        GameManager.Instance.ActiveTitanController(titan);
        Player.Wait(0.6f);

        turretShots = 0;
        foreach (var (what, where) in Cast)
        {
            // Cast members without a TurretAICtrl give null here, and the conditional assignment
            // then subscribes nothing.
            what.Create(where, Quaternion.Identity).Get<TurretAICtrl>()?.Fired += () => turretShots++;
        }
    }

    private void Rampage()
    {
        using Held trigger = Player.Hold(Key.MouseLeft);
        foreach (var house in Houses)
        {
            // The end is fixed before the turn, so turning uses up part of the five seconds: after
            // a turn of 0.4 s, the wait is 4.6 s.
            float end = Clock.Now + SecondsPerHouse;
            Player.LookAt(house);
            Player.Wait(end - Clock.Now);
        }
    }
}
