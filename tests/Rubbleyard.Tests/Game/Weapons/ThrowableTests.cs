/*
 * Exercises weapons that are thrown or set off: grenades, a timed charge and two bombs. A grenade
 * is aimed while the attack lasts, and a release, a drop, a change of map or a switch to building
 * ends the aim. The tests break in at those points and then look at where the grenade is and
 * whether it still exists.
 */
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Game.Weapons;
using Rubbleyard.Game.Weapons.Explosives;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Tests.Game.Weapons;

public class ThrowableTests : ShootingRange
{
    [Theory]
    [InlineData(-40)]
    [InlineData(40)]
    public void TheArcRunsForwardAndTheGrenadeFollowsIt(float pitch)
    {
        var grenade = Hold<GrenadeController>(Explosives.Grenade);
        // The extra height of 60 metres keeps the ground out of the way, even when the throw
        // points down.
        Hands.Transform.Position += Vector3.Up * 60;
        grenade.Transform.Angles = new Vector3(pitch, 0, 0);
        grenade.SetAttack();
        Host.Step();
        var arc = grenade.currentTrajectory.lineRenderer.Points.ToList();
        Assert.All(arc.Zip(arc.Skip(1)), pair => Assert.True(pair.Second.Z > pair.First.Z));

        grenade.SetUnAttack();
        Assert.True(Host.PlayUntil(() => grenade.Transform.Position.Z >= arc[10].Z, 1.5f));
        // The grenade moves in whole steps and is caught just after it passes the point's z, hence
        // the wide tolerance.
        Near.Equal(arc[10], grenade.Transform.Position, 0.4f);
    }

    [Fact]
    public void DroppingWhileAimingThrowsWithoutArmingOrLeavingTheArc()
    {
        var grenade = Hold<GrenadeController>(Explosives.Grenade);
        grenade.SetAttack();
        Host.Step();
        Hands.ThrowWp();
        Host.Play(3);

        Assert.True(grenade.IsAlive() && grenade.IsAvaiable);
        Assert.False(grenade.currentTrajectory.lineRenderer.Enabled);
        Assert.True(grenade.Transform.Position.Z > 5);
    }

    [Fact]
    public void AGrenadeThatIsAimedWhenTheMapEndsStaysBehind()
    {
        var grenade = Hold<GrenadeController>(Explosives.Grenade);
        using Held finger = Player.Hold("Attack");
        // The finger stays down until the test returns, so the map ends in mid-aim and no release
        // throws the grenade first.
        Assert.True(grenade.ariming);
        Stage.LoadNow(TestGround.Scene());
        Assert.True(grenade.IsGone());
    }

    [Fact]
    public void AGrenadeThatIsAimedWhenBuildingBeginsDoesNotGoOffUnseenAtThePlayersSide()
    {
        var grenade = Hold<GrenadeController>(Explosives.Grenade);
        using (Player.Hold("Attack"))
        {
            Hands.SetBuildingBlockVisible(new Template("Block", _ => { }));
        }

        Host.Play(1.5f);
        Assert.True(grenade.IsLive);
        Assert.True(grenade.Transform.Position.Z > 5);
    }

    [Fact]
    public void AnArmedChargeCountsOnWhileItIsPutAwayAndGoesOffInTheHand()
    {
        var charge = Hold<C4>(Explosives.C4);
        charge.Active();
        Host.Play(1.5f);
        Hands.SetBuildingBlockVisible(new Template("Block", _ => { }));
        Host.Play(2);
        // After 3.5 seconds the label has dropped by 3 whole seconds: a countdown of 10 would show
        // 00:07 with 6.5 left. The next wait brings the total to half a second past the end.
        Assert.Equal($"00:{charge.countDownTime - 3:00}", charge.timerCountdown.Text);

        Host.Play(charge.countDownTime - 3);
        Assert.True(charge.IsGone());
        Assert.Null(Hands.currentWeapone);
        Hands.DisableBuidingBlock();
    }

    [Fact]
    public void SettingABombOffTwiceLeavesOneAftermath()
    {
        foreach (var template in (Template[])[Explosives.AtomicBomb, Explosives.BlackHole])
        {
            var bomb = template.Create(new Vector3(0, 1, 80), Quaternion.Identity).Require<WeaponController>();
            bomb.Active();
            bomb.Active();
        }

        // Each bomb was set off twice in a row, so a second aftermath would make either count two.
        Assert.Single(Stage.FindAll<ExplosionCtrl>());
        Assert.Single(Stage.FindAll<BlackHoleExplosionCtrl>());
    }
}
