/*
 * Stages a duel for each of eleven weapons, chosen by index. Two people are placed, the weapon
 * appears near the first, and the driver waits up to 10 seconds for one to arm and up to 40 for
 * one to go limp. The outcome is appended to a text file, whose folder must already exist.
 */
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Content.Templates.Weapons.Melee;
using Rubbleyard.Engine.Input;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Tests.Game.Weapons;

public sealed class TmpTests : SandboxTest
{
    [Theory]
    [InlineData(0)][InlineData(1)][InlineData(2)][InlineData(3)][InlineData(4)][InlineData(5)][InlineData(6)][InlineData(7)][InlineData(8)][InlineData(9)][InlineData(10)]
    public void Duel(int i)
    {
        Template[] w = [MeleeWeapons.Hammer, MeleeWeapons.Chainsaw, MeleeWeapons.ThunderHammer, Swords.Saber, Swords.WaveSword, Gloves.Template, BeamGuns.Laser, BeamGuns.ChargedBeam, BeamGuns.ThunderGun, BeamGuns.Flamethrower, BeamGuns.GrabGun];
        var a = People.Place(new Vector3(10, 0, 10)); var b = People.Place(new Vector3(16, 0, 14));
        Player.Wait(0.2f);
        w[i].Create(new Vector3(9, 1, 8), Quaternion.FromAngles(0, 90, 70));
        Player.Press(Key.T);
        bool armed = Player.TryUntil(() => a.Weapon is not null || b.Weapon is not null, 10);
        // The armed person becomes h; if neither is armed, that is b.
        var t = Clock.Now; var (h, o) = a.Weapon is not null ? (a, b) : (b, a);
        Player.TryUntil(() => a.toDrag.IsLimp || b.toDrag.IsLimp, 40);
        File.AppendAllText("/tmp/melee/duel", $"{w[i]} armed {armed} after {Clock.Now - t} self {h.toDrag.IsLimp} other {o.toDrag.IsLimp}\n");
    }
}
