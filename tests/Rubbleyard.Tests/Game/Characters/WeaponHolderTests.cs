/*
 * Checks how a human holds, fires, reloads, throws and drops weapons, both when driven directly
 * and when the player steers him in third person. The constructor makes one human per test and
 * keeps his weapon controller, on which the tests start and stop attacks. Attack drives a timed
 * attack without a player, while TakeOver hands the human to the player so that keys and view
 * turns reach him.
 */
using Rubbleyard.Content.Rigs.Humans;
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Input;
using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Settings;
using Rubbleyard.Game.Player.ThirdPerson;
using Rubbleyard.Game.Weapons;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Tests.Game.Characters;

public class WeaponHolderTests : HumanTest
{
    private readonly RagdollDrag human;
    /// <summary>
    /// Belongs to the human above, so each call on it acts on the weapon he was last armed with.
    /// </summary>
    private readonly TPSWeaponeController holder;

    public WeaponHolderTests()
    {
        human = Human();
        holder = human.m_tpsweaponeController;
    }

    /// <summary>
    /// Preparation takes 0.5 seconds. An attack let go after 0.4 must cost no ammunition, even a
    /// second later; one held for a full second must. The human still standing shows that his own
    /// shots did not hit him.
    /// </summary>
    [Fact]
    public void AGunFiresOnlyAfterItsPreparationAndNeverAtItsHolder()
    {
        var gun = (GunController)human.Arm(Firearms.Rifle);
        gun.tpsPreparingTime = 0.5f;
        Attack(0.4f);
        Host.Play(1);
        Assert.Equal(gun.maxArmor, gun.currentArmor);

        Attack(1);
        Assert.True(gun.currentArmor < gun.maxArmor && human.IsOnItsFeet);
    }

    [Fact]
    public void ASecondWeaponReplacesTheFirstWhichStaysWhereItWas()
    {
        var first = human.Arm(Firearms.Rifle);
        // No simulation time passes between this reading and the check, so the first weapon must
        // be let go exactly where it was held, without a parent or a holder.
        var place = first.Transform.Position;

        var second = human.Arm(Firearms.Pistol);

        Assert.True(first.holder is null && first.Transform.Parent is null);
        Near.Equal(place, first.Transform.Position);
        Near.Equal(holder.rightHandtransormRanged.Position, second.Transform.Position);
    }

    [Fact]
    public void AGrenadeFliesAheadOnReleaseAndTheArmsComeDown()
    {
        human.Arm(Explosives.Grenade);
        Attack(0.8f);
        // The grenade has just been released, so a new attack must be refused at this point.
        holder.SetAttack();
        Assert.False(holder.isAttack);

        Host.Play(0.8f);
        Assert.Contains(Stage.FindAll<WeaponController>(), thrown => thrown.Transform.Position.Z is > 10 and < 22);
        Assert.Equal(0, human.Animator.GetLayerWeight(HumanAnimation.WeaponLayer));
    }

    [Fact]
    public void AWeaponThatLeftTheHandLandsOnItsFormerHoldersBody()
    {
        var gun = human.Arm(Firearms.Rifle);
        Host.Play(0.5f);
        // The weapon is let go before the death, and three seconds give the body time to come to
        // rest before the chest is measured.
        holder.DropWp();
        human.CharatcerDeath();
        Host.Play(3);

        var chest = human.MiddleOf(HumanBones.Chest);
        gun.Transform.SetPose(chest + Vector3.Up * 0.8f, Quaternion.FromAngles(0, 90, 0));
        // The gun has been falling since it was dropped, and leftover speed would spoil the short
        // drop onto the chest.
        gun.rb!.Velocity = Vector3.Zero;
        Host.Play(0.6f);
        Assert.True(gun.Transform.Position.Y > chest.Y, $"the gun fell to {gun.Transform.Position.Y}, below {chest.Y}");
    }

    [Fact]
    public void AnInterruptedReloadDoesNotBlockTheNextAttack()
    {
        human.Arm(Firearms.Rifle);
        // The reload runs as a routine that can be stopped halfway. While it runs an attack is
        // refused; once it is stopped the next attack must start, so the block cannot depend on
        // the routine reaching its last step.
        var reload = holder.Run(holder.Reload());
        holder.SetAttack();
        Assert.False(holder.isAttack);

        reload.Stop();
        holder.SetAttack();
        Assert.True(holder.isAttack);
    }

    [Fact]
    public void TheThirdPersonAmmunitionFrameNeverCountsBelowZero()
    {
        TakeOver();
        var gun = Firearms.Pistol.Create(Yard + new Vector3(2, 0.2f, 0), Quaternion.Identity).Require<GunController>();
        Host.Step();
        // Firing goes on until the count is below zero, because the display is to be tested with a
        // negative count. The loop ends only because each shot lowers the count. The frame must
        // then read 0 both when the gun is applied and after one more shot.
        while (gun.currentArmor >= 0)
        {
            gun.Active();
        }

        CharacterThirdController.Instance.ApplyWp(gun);
        var frame = CharacterThirdController.Instance.currentUserController!.armor;
        Assert.Equal("0", frame.Text);

        gun.Active();
        Assert.Equal("0", frame.Text);
    }

    [Theory]
    [InlineData(Key.X)]
    [InlineData(Key.G)]
    public void LeavingOrDroppingInTheMiddleOfAnAttackEndsIt(Key key)
    {
        var gun = human.Arm(Firearms.Rifle);
        TakeOver();
        // The button stays down until the method returns, so the attack has to be ended by the key
        // press and not by a release.
        using var attack = Player.Hold(Key.MouseLeft);
        Player.Until(() => gun.isAttackHolding, 1);

        Player.Press(key);
        Player.Wait(0.2f);

        // Dropped, the weapon no longer drives the view, which stays as close as it was.
        Assert.False(gun.isAttackHolding || human.m_armIK.IsAiming);
        Assert.Equal(key == Key.G, CharacterThirdController.Instance.arming);
    }

    /// <summary>
    /// With no inversion, a turn of 20 and 10 leads the view right and up, hence the signs 1 and 1.
    /// Each inverted row must flip its own sign and leave the other alone.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, 1)]
    [InlineData(true, false, -1, 1)]
    [InlineData(false, true, 1, -1)]
    public void EachInvertSettingReversesItsOwnAxisInThirdPerson(bool invertX, bool invertY, int right, int up)
    {
        var settings = Setting.Instance.currentSetting;
        (settings.invertX, settings.invertY) = (invertX, invertY);
        TakeOver();

        Player.Turn(20, 10);

        // Measured in the human's own frame, so the signs don't depend on which way he faces in
        // the world.
        var view = human.Transform.DirectionToLocal(Player.View.Forward);
        Assert.Equal((right, up), (MathF.Sign(view.X), MathF.Sign(view.Y)));
    }

    /// <summary>
    /// The wait lets the camera hand-over finish before a test sends input or reads the view.
    /// </summary>
    private void TakeOver()
    {
        GameManager.Instance.ActiveTPS(human);
        Host.Play(0.6f);
    }

    /// <summary>
    /// No time is played after the release, so a caller who wants to see its effect must advance
    /// the simulation himself.
    /// </summary>
    private void Attack(float seconds)
    {
        holder.SetAttack();
        Host.Play(seconds);
        holder.SetUnAttack();
    }
}
