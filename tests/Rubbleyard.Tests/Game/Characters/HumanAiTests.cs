/*
 * Tests how humans choose targets and weapons, change between free, chase and crowd behaviour, and
 * are cleared and replaced after death. Most tests place humans around Yard through Human, Member
 * or Crowd, trigger one event, and read the mind's state or position after simulated time. Battle
 * is started from the MainCanvas button, and GameManager hands a human to the player and back, so
 * the order of those calls decides what is tested. The last test covers the stock of prepared
 * character copies.
 */
using Rubbleyard.Content.Rigs.Humans;
using Rubbleyard.Content.Templates.Characters;
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Game.Characters.Assembly;
using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Game.Characters.Humans.States;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Player;
using Rubbleyard.Game.Sandbox.Hud;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Tests.Game.Characters;

public class HumanAiTests : HumanTest
{
    [Fact]
    public void TheTargetIsTheNearestLivingEnemyWithinTenMetresAndTheEarlierOfTwo()
    {
        var seeker = Member(Vector3.Zero, team: 1);
        Member(new(2, 0, 0), team: 1);
        Member(new(0, 0, 2), team: 2).ragdollFilter.CharatcerDeath();
        Member(new(10, 0, 0), team: 2);
        // Nothing qualifies yet: the first member is on the same team, the second is dead, and the
        // third stands at exactly 10 m, which is already out of range.
        Assert.Null(seeker.FindTarget());

        // Both enemies are 9.99 m away, so distance cannot decide and the one added first must
        // win.
        var earlier = Member(new(-9.99f, 0, 0), team: 2);
        Member(new(9.99f, 0, 0), team: 2);
        Assert.Same(earlier, seeker.FindTarget());

        // This is a world position, unlike the offsets given to Member. It lies 22 m from Yard,
        // which puts the members out of range and leaves a HealthManager as the target.
        seeker.Transform.Position = new(0, 0, 3);
        Assert.IsType<HealthManager>(seeker.FindTarget());
    }

    [Fact]
    public void AHumanOffTheFloorComesDownOnItsFeetFromAnyHeight()
    {
        var (high, low) = (Human(new(0, 4, 0)), Human(new(3, 1.6f, 0)));
        Host.Play(1.2f);

        Assert.All([high, low], human => Assert.True(human.IsOnItsFeet));
        Assert.All([high, low], human => Assert.Equal(0, human.Transform.Position.Y, 0.02f));
    }

    [Fact]
    public void AHeldWeaponIsNeverFetched()
    {
        var (seeker, owner) = (Human(), Human(Vector3.Right));
        owner.Arm(Firearms.Pistol);
        Assert.Null(seeker.Mind.FindWeaponeInrange());

        // Keeps a reference while the owner still holds the gun, to show that the same object can
        // be found once death releases it.
        var gun = owner.Weapon;
        owner.CharatcerDeath();
        Assert.Same(gun, seeker.Mind.FindWeaponeInrange());
    }

    [Fact]
    public void BattleWaitsWhileThePlayerSteers()
    {
        var human = Human();
        GameManager.Instance.ActiveTPS(human);
        MainCanvas.Instance.FightButtonClick();
        // Starting the battle leaves a steered human in its free state; the chase begins as soon
        // as ActiveFps ends the steering.
        Assert.IsType<HumanFreeState>(human.Mind.currentState);

        GameManager.Instance.ActiveFps();
        Assert.IsType<HumanChaseState>(human.Mind.currentState);
    }

    [Fact]
    public void AWalkerWaitsWhileItLiesAndGoesOnFromWhereItStandsUp()
    {
        var crowd = Crowd(1);
        var human = crowd.spawnedList[0].ragdollFilter;
        var goal = Yard + new Vector3(25, 0, 0);
        human.Mind.WalkTo(goal);
        Host.Play(1);
        human.HitToBody(human.LimbOn(HumanBones.Chest).Bone, new(0, 1, -1), 120, 0.1f);

        Assert.True(Host.PlayUntil(() => !human.toDrag.IsLimp));
        var lain = human.Transform.Position;
        // The blow pushes towards negative Z while the walk goes along X, so the body ends up at
        // least 3 m off its path. Getting up must then happen where it lay, within 0.05 m, and not
        // back on the path.
        Assert.True(lain.Z < Yard.Z - 3);
        Host.PlayUntil(() => human.IsOnItsFeet);
        Near.Equal(lain, human.Transform.Position, 0.05f);
        Assert.True(Host.PlayUntil(() => human.Transform.Position.DistanceTo(goal) < 0.6f, 15));
    }

    [Fact]
    public void AMemberOfTheCrowdThatThePlayerLetsGoInBattleGoesOnFighting()
    {
        var member = Crowd(1).spawnedList[0];
        member.TeamIndex = 1;
        Member(new(6, 0, 0), team: 2);
        MainCanvas.Instance.FightButtonClick();
        GameManager.Instance.ActiveTPS(member.ragdollFilter);
        Host.Play(0.5f);
        GameManager.Instance.ActiveFps();

        // Measured after control is handed back, so distance covered under the player's control
        // does not count.
        var start = member.Transform.Position;
        Host.Play(4);
        Assert.True(member.agent.Enabled);
        Assert.True(member.Transform.Position.DistanceTo(start) > 1);
    }

    [Fact]
    public void TheDeadLeaveTheWalkersWithTheirMinds()
    {
        var human = Human();
        var (mind, agent) = (human.Mind, human.Mind.agent);
        human.CharatcerDeath();
        Host.Step(2);

        Assert.True(mind.IsGone() && agent.IsGone());
    }

    [Fact]
    public void ADeadMemberOfTheCrowdIsClearedAtOneCheckAndReplacedAtTheNext()
    {
        var crowd = Crowd(3);
        var victim = crowd.spawnedList[0].ragdollFilter;
        victim.CharatcerDeath();

        // The crowd checks every 2 seconds. The extra 0.1 carries the first wait just past one
        // check, where the victim is removed and two humans remain; the second wait passes the
        // next check, which restores the third.
        Host.Play(crowd.updateTime + 0.1f);
        Assert.Equal((true, 2), (victim.IsGone(), Stage.FindAll<RagdollDrag>().Count));
        Host.Play(crowd.updateTime);
        Assert.Equal(3, crowd.spawnedList.Count(human => human.currentState is HumanAutoState));
    }

    [Fact]
    public void AStockFillsOneCopyAFrameAndMakesMoreWhenItRunsOut()
    {
        var stock = new SceneObject("Stock").Add(new VoxelCharacterHolding { preObject = 3 });
        stock.Setup(HumanTemplates.Chef);
        Host.Step(2);
        // Two frames have filled two of the three copies. Five more are enough for the third, and
        // taking four then forces the stock to make one. Distinct would expose a copy that was
        // handed out twice.
        Assert.Equal(2, stock.gameObjects.Count(copy => !copy.IsActive));
        Host.Step(5);

        var taken = Enumerable.Range(0, 4).Select(_ => stock.GetPreObject()).ToList();
        Assert.Equal(4, taken.Distinct().Count(copy => copy.IsActive));
    }

    /// <summary>
    /// The team is set after Human has stepped the scene, since the mind must have started first.
    /// </summary>
    private HumanAiController Member(Vector3 fromYard, int team)
    {
        var mind = Human(fromYard).Mind;
        mind.TeamIndex = team;
        return mind;
    }

    /// <summary>
    /// Callers read spawnedList right away, so the steps at the end must suffice for the spawner to
    /// fill it.
    /// </summary>
    private CharacterAutoSpawner Crowd(int size)
    {
        var root = new SceneObject("Crowd");
        var crowd = root.Add(new CharacterAutoSpawner
        {
            maxSpawn = size,
            updateTime = 2,
            deltaUpdateTime = 2,
            transforms = [root.AddChild("Stop", Yard).Transform],
            avaiableCharacterToSpawn = HumanTemplates.All,
        });
        Host.Step(4);
        return crowd;
    }
}
