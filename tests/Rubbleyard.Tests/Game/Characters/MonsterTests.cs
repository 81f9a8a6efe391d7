/*
 * Tests monsters from landing and roaming to striking, being shot, being dragged and dying. Tests
 * that need a fixed monster use AddStatue, so distances to victims and crates stay exact; the
 * landing and roaming tests use ordinary templates that move by themselves. Damage is read from
 * last_strength on voxel objects, from isAlive on humans and from the player's HealthManager.
 * Several tests call Attack, a strike order or a part's callback directly, then play time forward
 * for the physical result.
 */
using Rubbleyard.Content.Templates.Characters;
using Rubbleyard.Content.Templates.Monsters;
using Rubbleyard.Content.Templates.Props;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Game.Characters.Bodies;
using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Game.Characters.Monsters;
using Rubbleyard.Game.Characters.Monsters.States;
using Rubbleyard.Game.Player;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Game.Weapons.Hits;
using Rubbleyard.Voxels;

namespace Rubbleyard.Tests.Game.Characters;

public class MonsterTests : CreatureTest
{
    /// <summary>
    /// Fetched anew on each use from the player's weapon controller, so it follows the current
    /// instance.
    /// </summary>
    private static HealthManager Health => FreeLookWeaponController.Instance.Object.Require<HealthManager>();

    [Theory]
    [InlineData(90, MonsterAnimation.GetUpFace)]
    [InlineData(-90, MonsterAnimation.GetUpBack)]
    public void It_gets_up_from_the_side_that_it_lands_on(float pitch, string clip)
    {
        // A pitch of 90 degrees must lead to the face clip and -90 to the back clip. Once
        // isFalling clears, the root must be upright and at floor height again.
        var troll = MonsterTemplates.Troll.Create(Vector3.Up, Quaternion.FromAngles(pitch, 0, 0)).Require<MosterAiController>();

        Player.Until(() => !troll.isFalling, 4);

        Assert.Equal(clip, troll.ragdoll.Animator.StateName());
        Near.Equal(Vector3.Up, troll.Transform.Up);
        Assert.Equal(0, troll.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void It_roams_on_after_losing_a_victim_and_strikes_the_next()
    {
        var boggle = Add<SprunkisMonster>(MonsterTemplates.Boggle, Vector3.Up);
        for (int round = 1; round <= 2; round++)
        {
            Player.StandAt(boggle.Transform.Position.Flat + Vector3.Right * 7);
            // Damage adds up over the rounds: round 2 expects two blows' worth missing, so health
            // must not come back in between.
            Player.Until(() => Health.currentHealth == Health.maxHealth - round * boggle.damage, 8);
            Assert.IsType<AttackSprunkis>(boggle.currentState);

            // Takes the victim far out of reach. Moving more than 5 m afterwards shows that the
            // monster roams again and does not just stand in its idle state.
            Player.StandAt(new Vector3(-100, 0, -100));
            var leftAt = boggle.Transform.Position;
            Player.Until(() => boggle.Transform.Position.DistanceTo(leftAt) > 5, 30);
            Assert.IsType<IdleSprunkis>(boggle.currentState);
        }
    }

    [Fact]
    public void A_blow_fells_people_and_breaks_things_but_spares_itself_and_models_tagged_as_monsters()
    {
        var troll = AddStatue(Vector3.Zero);
        var human = Add<RagdollDrag>(HumanTemplates.Chef, new(0, 0, 3));
        // The crates mirror each other across the line of attack, so the tag alone can explain why
        // one is hit and the other spared.
        var (crate, kin) = (AddCrate(new(1.2f, 0.5f, 2.4f)), AddCrate(new(-1.2f, 0.5f, 2.4f)));
        kin.Object.Tag = Tags.Monster;

        // No time passes between the blows, so nobody is moved out of reach; the throw shows only
        // in the half second played later.
        for (int blow = 0; blow < 20; blow++)
        {
            troll.Attack();
        }

        Assert.False(human.isAlive);
        Assert.Equal((troll.destructionStrength, 0), (crate.last_strength, kin.last_strength));
        Assert.All(troll.Object.GetAllInChildren<VoxelObject>(), part => Assert.Equal(0, part.last_strength));
        Host.Play(0.5f);
        Assert.True(human.toDrag.Hips.Transform.Position.Z > 3.3f, "The victim is thrown away from the monster.");
    }

    [Fact]
    public void Only_about_one_bullet_in_five_carves_it()
    {
        var part = AddStatue(Vector3.Zero).Object.GetInChildren<VoxelObject>()!;

        // Each shot has its own strength, from 0.00001 to 0.0099, so a match with last_strength
        // proves that this very shot carved. One in five of 990 would be 198; the range accepts
        // roughly 14 to 22 percent.
        int carves = Enumerable.Range(1, 990).Count(shot =>
        {
            var power = new HitPower(shot * 1e-5f, 0, 0, 0, MaterialLevel.metal, 1);
            HitOrders.Projectile.Deliver(new Strike(part.ObjectCollider!, Vector3.Zero, Vector3.Forward, power));
            return part.last_strength == power.Strength;
        });

        Assert.InRange(carves, 140, 220);
    }

    [Fact]
    public void People_hunt_it_until_it_loses_any_part_and_dies_which_it_does_once()
    {
        var troll = AddStatue(Vector3.Zero);
        var hunter = Add<HumanAiController>(HumanTemplates.Chef, new(0, 0, 5));
        var (body, parts, deaths) = (troll.Object, troll.Object.GetAllInChildren<MonsterCharacterPath>(), 0);
        troll.OnMonsterDeath += () => deaths++;
        Assert.Single(SpawnObjectManager.Instance.SpawnedCharacters, body);
        Assert.Same(troll, hunter.FindTarget());

        // A remainder of 0.35 is survived and 0.34 is fatal, which pins the limit between them.
        // The later DeadThisPath is a second cause of death and must not raise the event again.
        parts[0].voxelObject.onDestructionPercentage!(default, 1, 0.35f);
        Assert.True(troll.IsAlive);

        parts[^1].voxelObject.onDestructionPercentage!(default, 1, 0.34f);
        Assert.False(troll.IsAlive);
        parts[1].DeadThisPath();
        Host.Play(9.5f);
        Assert.Equal((1, null), (deaths, hunter.FindTarget()));
        // At 9.5 seconds the limp body is still there; by 10.1 it is gone.
        Assert.True(troll.ragdoll.IsLimp && body.IsAlive());
        Host.Play(0.6f);
        Assert.True(body.IsGone());
    }

    [Fact]
    public void A_finger_that_pulls_takes_it_off_its_feet_and_it_gets_up_once_let_go()
    {
        var troll = AddStatue(Vector3.Zero);
        Player.StandAt(Vector3.Back * 5);
        Player.LookAt(troll.Center.Position);

        using (var finger = Player.Hold(Display.Centre))
        {
            // Holding without moving must leave the troll standing; the slide is what topples it.
            // The finger is released at the end of the using block, before the wait for getting
            // up.
            Player.Wait(0.2f);
            Assert.False(troll.ragdoll.IsLimp);
            Player.Slide(finger, Display.Centre, Display.Centre + new Vector2(0, 120), 0.2f);
            Player.Until(() => troll.ragdoll.IsLimp, 0.3f);
        }

        Player.Until(() => !troll.isFalling, 4);
    }

    private VoxelObject AddCrate(Vector3 position) => Add<InteractiveCollider>(PropTemplates.Crate, position).m_VoxObject!;
}
