/*
 * Titan weapons are fired with held mouse buttons, and the tests check their timing, direction,
 * reach and damage. Dummies placed along the line of fire record the hits they take. Voxel counts
 * taken before and after show that a titan does not harm its own body.
 */
using Rubbleyard.Content.Templates.Titans;
using Rubbleyard.Engine.Input;
using Rubbleyard.Game.Titans;
using Rubbleyard.Game.Titans.Weapons;
using Rubbleyard.Game.Weapons.Hits;

namespace Rubbleyard.Tests.Game.Titans;

public class TitanWeaponTests : TitanTest
{
    [Fact]
    public void ARestedCannonFiresAtOnceAndThenAtItsInterval()
    {
        TitanControllerManager titan = Steer(TitanTemplates.Lightkeeper);
        // A set keeps shells that have already vanished and counts a shell seen in many frames
        // only once.
        HashSet<ExploisionBullet> shells = [];
        void Watch(float seconds)
        {
            for (float end = Clock.Now + seconds; Clock.Now < end;)
            {
                Player.Frames();
                shells.UnionWith(Stage.FindAll<ExploisionBullet>());
            }
        }

        using var attack = Player.Hold(Key.MouseLeft);
        Player.Frames();
        Assert.Single(Stage.FindAll<ExploisionBullet>());

        // The first window ends 0.1 seconds before the interval is over and the second ends about
        // 0.1 after it, so the second shell must appear in between.
        Watch(titan.mainWeapone!.attackDuration - 0.1f);
        Assert.Single(shells);
        Watch(0.2f);
        Assert.Equal(2, shells.Count);
    }

    [Theory]
    [InlineData(Key.MouseLeft, 1)]
    [InlineData(Key.MouseRight, 8)]
    public void ItsShellsAndBeamGoWhereItsArmAndHeadPointAndSpareItsOwnBody(Key button, int hits)
    {
        TitanControllerManager titan = Steer(TitanTemplates.Lightkeeper);
        TitanWeapon weapon = button == Key.MouseLeft ? titan.mainWeapone! : titan.titanLaser;
        int whole = VoxelsOf(titan);
        Player.Turn(right: 10, up: -5);
        using (Player.Hold(button))
        {
            Player.Wait(0.6f);
            // The dummy is added only after 0.6 seconds of firing, when the weapon has turned, and
            // stands 12 units along the direction it really points.
            Dummy target = AddDummy(weapon.m_shotPoint.Position + weapon.m_shotPoint.Forward * 12);
            Player.Wait(2.05f);
            // Accepts one to three times the given number: 1 to 3 hits for the cannon and 8 to 24
            // for the beam.
            Assert.InRange(target.Hits.Count, hits, hits + 2 * hits);
        }

        Assert.Equal(whole, VoxelsOf(titan));
    }

    [Fact]
    public void EachSlashLandsOneBlowAndNeedsARestAfterIt()
    {
        var titan = (TiviTitanController)Steer(TitanTemplates.KilnKnight);
        Dummy target = AddDummy(Stand + new Vector3(1, 0.5f, 7.5f));
        int whole = VoxelsOf(titan);

        for (int slashes = 1; slashes <= 6; slashes++)
        {
            // Odd slashes hold the button for 0.4 seconds and even ones for 0, so a long press
            // must not land more blows than a short one.
            Player.Hold(Key.MouseLeft, slashes % 2 * 0.4f);
            Player.Wait(0.55f);
            Assert.Equal(slashes, target.Hits.Count);

            // This press falls into the rest and must start nothing. If it landed a blow after
            // all, the count in the next round would be one too high.
            Player.Hold(Key.MouseLeft, 0.05f);
            Assert.False(titan.isAtatck);
            Player.Wait(0.4f);
        }

        Assert.Equal(whole, VoxelsOf(titan));
    }

    [Fact]
    public void ABlowReachesOnlyItsNearestTargetsAndItsOwnBodyDoesNotCount()
    {
        var titan = (TiviTitanController)Steer(TitanTemplates.KilnKnight);
        (titan.sword.maxRaycast, titan.sword.exloisionRange) = (2, 30);
        // The dummies stand 22, 24 and 26 units ahead, all within the range of 30. Only the limit
        // of two targets can spare the last one.
        Dummy[] targets = [.. Enumerable.Range(0, 3).Select(place => AddDummy(Stand + new Vector3(0, 0.5f, 22 + 2 * place)))];

        Player.Hold(Key.MouseLeft, 0.3f);
        Player.Wait(0.7f);

        // If the titan's own body used up one of the two places, the second dummy would have no
        // hit.
        Assert.Equal([1, 1, 0], targets.Select(target => target.Hits.Count));
        Assert.True(targets[0].Hits[0].Damage > targets[1].Hits[0].Damage);
    }
}
