/*
 * Plays melee weapons against dummies that record their hits, and against the player's own health,
 * to check when blows land and how strong they are. Most tests follow one path: a weapon is put in
 * someone's hands, an attack starts, Host.Play lets simulated time pass, and the hits are counted.
 * The durations carry the meaning, because they decide which blows have landed by the time of an
 * assertion.
 */
using Rubbleyard.Content.Templates.Weapons.Melee;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Weapons.Hits;
using Rubbleyard.Game.Weapons.Melee;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Tests.Game.Weapons;

public sealed class MeleeTests : ShootingRange
{
    private static readonly Vector3 Ahead = new(0, 1.6f, 2);

    [Fact]
    public void A_held_attack_swings_at_once_and_then_once_a_period_but_only_in_first_person()
    {
        var dummy = AddDummy(Ahead);
        var hammer = Hold<DefaultHammer>(MeleeWeapons.Hammer);
        hammer.attackDuration = 0.5f;
        hammer.SetAttack();
        Host.Play(0.1f);
        Assert.Empty(dummy.Hits);
        // Swings begin at about 0, 0.5 and 1 second, and by 1.3 seconds the third has landed too,
        // which makes three hits.
        Host.Play(1.2f);
        Assert.Equal(3, dummy.Hits.Count);

        Hands.ThrowWp();
        hammer.SetAttack();
        Host.Play(1.2f);
        Assert.Equal(3, dummy.Hits.Count);
    }

    [Fact]
    public void A_swing_that_has_not_landed_when_the_weapon_is_thrown_never_does()
    {
        var dummy = AddDummy(Ahead);
        var hammer = Hold<DefaultHammer>(MeleeWeapons.Hammer);
        hammer.SetAttack();
        // One step lets the swing begin but is too short for the blow to land, so the throw comes
        // between the two.
        Host.Step();
        Hands.ThrowWp();
        Host.Play(1);
        Assert.Empty(dummy.Hits);
    }

    [Fact]
    public void The_chainsaw_blade_cuts_what_falls_on_it_in_a_persons_hands()
    {
        var human = People.Place(new Vector3(10, 0, 10));
        Host.Step(4);
        var saw = (Chainsaw)human.Arm(MeleeWeapons.Chainsaw);
        Host.Play(0.5f);
        // The dummy's cube reaches half a metre down, so its lower face starts 0.3 above the
        // blade's position, and the body added next makes it fall. No attack is ordered here.
        var dummy = AddDummy(saw.detechtor.Position + Vector3.Up * 0.8f);
        dummy.Object.Add(new Body());
        Host.Play(0.5f);
        Assert.NotEmpty(dummy.Hits);
    }

    [Fact]
    public void The_chainsaw_bites_in_every_step_and_its_loose_blade_cuts_what_it_falls_on()
    {
        var dummy = AddDummy(Ahead);
        var saw = Hold<Chainsaw>(MeleeWeapons.Chainsaw);
        saw.SetAttack();
        Host.Play(0.5f);
        // About 25 hits in half a second means one bite per 0.02 seconds; the range allows one
        // more or less.
        Assert.InRange(dummy.Hits.Count, 24, 26);

        var below = AddDummy(new Vector3(10, 0.5f, 1));
        Hands.ThrowWp();
        // The new pose and the zero velocity wipe out the throw, so the saw drops from rest beside
        // the dummy.
        saw.Transform.SetPose(new Vector3(10, 1.5f, 0), Quaternion.Identity);
        saw.rb!.Velocity = Vector3.Zero;
        Host.Play(0.5f);
        Assert.NotEmpty(below.Hits);
    }

    [Fact]
    public void The_slam_weakens_with_distance_except_on_the_player()
    {
        var hammer = MeleeWeapons.ThunderHammer.Create(new Vector3(3, 1, 0), Quaternion.Identity).Require<Mijonir>();
        // The first dummy's centre is 3 metres off and its near face 2.5, where half the damage is
        // left. The second's near face is 5.1 metres off, out of reach.
        var (halfway, beyond) = (AddDummy(new Vector3(6, 1, 0)), AddDummy(new Vector3(3, 1, 5.6f)));

        hammer.TpsAttackEnd();

        var hit = Assert.Single(halfway.Hits);
        Assert.InRange(hit.Damage, hammer.damage / 2 - 1, hammer.damage / 2);
        Assert.Equal(2.5f, hit.Radius, 0.01f);
        Assert.Empty(beyond.Hits);
        Assert.Equal(Health.maxHealth - hammer.damage, Health.currentHealth);
    }

    [Fact]
    public void A_wave_is_harmless_for_a_second_and_flies_afresh_when_it_is_reused()
    {
        var sword = Hold<AngleSword>(Swords.WaveSword);
        var (near, far) = (AddDummy(new Vector3(0, 1.4f, 3.6f)), AddDummy(new Vector3(0, 1.6f, 10)));
        sword.Attack();
        var wave = sword._splash!;
        Host.Play(10.1f);
        Assert.Empty(near.Hits);
        Assert.NotEmpty(far.Hits);
        Assert.False(wave.IsLive);

        // The same wave object flies again, so its position, size and harmless first second must
        // all start over. Half a second in, it is still near the player and its range damage is
        // off.
        sword.Attack();
        Host.Play(0.5f);
        Assert.Same(wave, sword._splash);
        Assert.InRange(wave.Transform.Position.Z, 2.5f, 3.6f);
        Assert.InRange(wave.Transform.LocalScale.X, 0.6f, 0.75f);
        Assert.False(wave._rangeDamage.IsActive);
    }

    [Fact]
    public void The_gloves_take_turns_and_come_to_rest_harmless_however_they_were_interrupted()
    {
        var gloves = Hold<TitanGaultnet>(Gloves.Template);
        var (first, second) = (gloves._gloves1.Fist, gloves._gloves2.Fist);
        gloves.Attack();
        Host.Play(0.2f);
        Assert.Equal(4, first.LocalScale.X, 0.1f);
        Assert.Equal(1, second.LocalScale.X);
        Assert.True(first.Object.GetInChildren<RangeCollider>() is { IsLive: true });
        Assert.Equal((false, true), (gloves._gloves1.Arm!.Enabled, gloves._gloves2.Arm!.Enabled));

        // These two attacks fall to the second glove and then the first again, so the throw
        // interrupts a sequence and not a single punch.
        gloves.Attack();
        gloves.Attack();
        Hands.ThrowWp();
        Host.Play(1);
        Assert.All([first, second], fist => Assert.Equal((Vector3.One, Vector3.Zero), (fist.LocalScale, fist.LocalPosition)));
        Assert.Null(gloves.Object.GetInChildren<RangeCollider>());
        Assert.True(gloves._gloves1.Arm.Enabled && gloves._gloves2.Arm.Enabled);
        Assert.Equal(Health.maxHealth, Health.currentHealth);
    }
}
