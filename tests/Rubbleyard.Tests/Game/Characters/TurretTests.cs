/*
 * Exercises turrets that stand fixed at the origin: which target they pick, when they hold fire,
 * how they are wrecked, and how launchers and the trebuchet shoot. Most tests get their turret
 * from AddFixed, place statues as monsters, then advance the simulation through Host or Player.
 * AddFixed also hooks the Fired event to the shared shot counter, so a test that checks firing
 * must create its turret that way.
 */
using Rubbleyard.Content.Templates.Turrets;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Characters.Turrets;
using Rubbleyard.Game.Characters.Turrets.Attacks;
using Rubbleyard.Game.Voxels;

namespace Rubbleyard.Tests.Game.Characters;

public class TurretTests : CreatureTest
{
    /// <summary>
    /// Counts shots of turrets made by AddFixed. xUnit builds a new instance for each test case, so
    /// it starts at zero every time.
    /// </summary>
    private int shots;

    /// <summary>
    /// The band runs from 5 to 15, both ends included. In the last row the monster at 4.9 is too
    /// close and the one at 10 would qualify, yet the answer is null: the nearest is chosen first
    /// and only then measured against the band.
    /// </summary>
    [Theory]
    [InlineData(5, 30, true)]
    [InlineData(15, 30, true)]
    [InlineData(15.1f, 30, false)]
    [InlineData(8, 10, true)]
    [InlineData(4.9f, 10, false)]
    public void Only_the_nearest_monster_counts_and_only_within_the_band(float nearest, float other, bool isTarget)
    {
        var turret = AddFixed(TurretTemplates.Gun);
        AddStatue(Vector3.Back * other);
        var monster = AddStatue(Vector3.Forward * nearest);
        monster.Transform.Position = Vector3.Forward * nearest;

        Assert.Same(isTarget ? monster : null, turret.FindTarget());
    }

    /// <summary>
    /// Small negative angles matter here: read on a scale of 0 to 360, -0.2 would become 359.8 and
    /// -29 would become 331, and both would look like more than thirty. The limit therefore applies
    /// to the signed lean, on pitch and roll alike.
    /// </summary>
    [Theory]
    [InlineData(-0.2f, 0, true)]
    [InlineData(0, -29, true)]
    [InlineData(29, 0, true)]
    [InlineData(31, 0, false)]
    [InlineData(-31, 0, false)]
    [InlineData(0, -31, false)]
    [InlineData(180, 0, false)]
    public void It_fires_unless_it_leans_more_than_thirty_degrees_either_way(float pitch, float roll, bool fires)
    {
        AddFixed(TurretTemplates.Gun).Transform.SetPose(Vector3.Up * 2, Quaternion.FromAngles(pitch, 0, roll));
        AddStatue(Vector3.Right * 10);

        Host.Play(1.5f);

        Assert.Equal(fires, shots > 0);
    }

    [Fact]
    public void It_holds_its_fire_behind_a_wall_and_drops_a_target_that_dies()
    {
        var turret = AddFixed(TurretTemplates.Gun);
        // The wall stands at z = 5, halfway to the monster at z = 10. After a second the turret
        // has finished turning but has not fired, which shows that the wall holds the shot back
        // and not an unfinished aim.
        var wall = new SceneObject("Wall") { Layer = Layers.Building };
        wall.Add(new BoxCollider { Center = new(0, 2, 5), Size = new(4, 4, 0.2f) });
        var monster = AddStatue(Vector3.Forward * 10);
        Host.Play(1);
        Assert.Equal((0, true), (shots, turret.FinishLookAtTarget));

        wall.Destroy();
        Player.Until(() => shots > 0, 0.2f);
        monster.Death();
        Host.Step();
        Assert.Null(turret.Target);
    }

    [Fact]
    public void It_is_wrecked_at_four_fifths_of_its_stand_and_goes_within_half_a_minute()
    {
        var turret = AddFixed(TurretTemplates.Gun);
        var head = turret.Object.GetAllInChildren<VoxelObject>().First(voxels => voxels != turret.mainVoxelObject);
        // Damage to the head takes more than a fifth of its voxels and must leave the turret
        // alive, because only the stand decides.
        head.AddDestruction(50, head.Transform.Position, Vector3.Up, 3);
        Host.Play(0.2f);
        Assert.True(head.GetVoxelCount() < head.initialVoxelCount * 0.8f && turret.IsAlive);

        // The handler is called directly with the remaining share, which gives exact control of
        // the threshold: 0.81 leaves the turret alive, 0.8 wrecks it. The wreck ignores a monster
        // within range, is still there after 4.5 seconds and has 25 more in which to go, 29.5 in
        // total.
        turret.mainVoxelObject.onDestructionPercentage!(default, 1, 0.81f);
        Assert.True(turret.IsAlive);

        turret.mainVoxelObject.onDestructionPercentage!(default, 1, 0.8f);
        AddStatue(Vector3.Forward * 10);
        Host.Play(4.5f);
        Assert.True(shots == 0 && !turret.IsDestroyed);
        Player.Until(() => turret.IsDestroyed, 25);
    }

    [Fact]
    public void Launchers_take_turns()
    {
        var rack = (Turret_MissleAttackCtrl)AddFixed(TurretTemplates.Missile).TurretAttackCtrl;
        List<int> order = [];
        // A change of ammunition reveals which launcher fired. Six shots over four launchers must
        // wrap around after the fourth.
        rack._gun.ForEach(gun => gun.OnArmorUpdated += _ => order.Add(rack._gun.IndexOf(gun)));

        for (int shot = 0; shot < 6; shot++)
        {
            rack.Attack(default);
        }

        Assert.Equal([0, 1, 2, 3, 0, 1], order);
    }

    [Fact]
    public void The_trebuchet_lands_each_ball_on_its_target_and_uses_it_again()
    {
        var turret = AddFixed(TurretTemplates.Trebuchet);
        var (sling, target) = ((Turret_TrebuchetAttackCtrl)turret.TurretAttackCtrl, new Vector3(0, 0, 12));
        List<Vector3> landings = [];
        // The subscription is made once, on the one ball present at the start. Both landings are
        // heard through it, so the sling has to throw that same ball again.
        sling._bulletTurretSpawned!.Landed += landings.Add;

        for (int round = 0; round < 3; round++)
        {
            // The second order only restarts the swing.
            sling.Attack(-target);
            Host.Play(0.2f);
            sling.Attack(target);
            Host.Play(3);
        }

        Assert.Equal(2, landings.Count);
        // The first order of each round aims 24 units away from the target, so a ball thrown on
        // that order would miss the tolerance of 1 by far.
        Assert.All(landings, point => Near.Equal(target, point, 1));

        // Destroying the turret one second into an attack must take its ball along, whether it
        // rests in the sling or flies.
        sling.Attack(target);
        Host.Play(1);
        turret.Object.Destroy();
        Host.Play(2);
        Assert.Empty(Stage.FindAll<BulletTurretCtrl>());
    }

    /// <summary>
    /// The figures agree with a flight of 10 / 5 = 2 seconds. The target moves 6 sideways in that
    /// time, so the velocity is (6 / 2, 10 * 2 / 2, 10 / 2) = (3, 10, 5), and the factor 2 makes it
    /// (6, 20, 10).
    /// </summary>
    [Fact]
    public void A_lob_leads_a_moving_target() => Near.Equal(
        new Vector3(6, 20, 10),
        BulletTurretCtrl.CalculateInitialForce(Vector3.Zero, new(0, 0, 10), new(3, 0, 0), 2, 5, gravity: 10));

    /// <summary>
    /// A kinematic body is not moved by gravity or collisions, so the turret keeps the pose a test
    /// gives it, even tilted in mid-air.
    /// </summary>
    private TurretAICtrl AddFixed(Template template)
    {
        var turret = Add<TurretAICtrl>(template.Variant("Fixed", root => root.Require<Body>().IsKinematic = true), Vector3.Zero);
        turret.Fired += () => shots++;
        return turret;
    }
}
