using Rubbleyard.Content.Templates.Titans;
using Rubbleyard.Engine.Input;
using Rubbleyard.Game.Titans;
using Rubbleyard.Game.Weapons.Hits;

namespace Rubbleyard.Tests.Game.Titans;

public class TitanWeaponTests : TitanTest
{
    [Fact]
    public void ARestedCannonFiresAtOnceAndThenAtItsInterval()
    {
        TitanControllerManager titan = Steer(TitanTemplates.Lightkeeper);
        Player.Turn(right: 0, up: 35);
        using var attack = Player.Hold(Key.MouseLeft);
        Player.Frames();
        Assert.Single(Stage.FindAll<ExploisionBullet>());

        Player.Wait(titan.mainWeapone!.attackDuration - 0.1f);
        Assert.Single(Stage.FindAll<ExploisionBullet>());
        Player.Wait(0.2f);
        Assert.Equal(2, Stage.FindAll<ExploisionBullet>().Count);
    }

    [Theory]
    [InlineData(Key.MouseLeft, 18)]
    [InlineData(Key.MouseLeft, -30)]
    [InlineData(Key.MouseRight, 18)]
    [InlineData(Key.MouseRight, -70)]
    public void ItHitsWhatTheCrosshairCoversEvenBehindItsBack(Key button, float ahead)
    {
        TitanControllerManager titan = Steer(TitanTemplates.Lightkeeper);
        Dummy target = AddDummy(Stand + new Vector3(4, 0.5f, ahead));
        int whole = VoxelsOf(titan);
        Player.LookAt(target.Transform.Position);

        Player.Hold(button, 0.95f);

        Assert.InRange(target.Hits.Count, button == Key.MouseLeft ? 1 : 7, button == Key.MouseLeft ? 1 : 9);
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
            Player.Hold(Key.MouseLeft, slashes % 2 * 0.4f);
            Player.Wait(0.55f);
            Assert.Equal(slashes, target.Hits.Count);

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
        Dummy[] targets = [.. Enumerable.Range(0, 3).Select(place => AddDummy(Stand + new Vector3(0, 0.5f, 22 + 2 * place)))];

        Player.Hold(Key.MouseLeft, 0.3f);
        Player.Wait(0.7f);

        Assert.Equal([1, 1, 0], targets.Select(target => target.Hits.Count));
        Assert.True(targets[0].Hits[0].Damage > targets[1].Hits[0].Damage);
    }
}
