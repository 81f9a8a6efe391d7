/*
 * Leads three kinds of monster, one after another and each on a fresh test ground, through rising,
 * hunting, striking and dying. The four steps share one monster and must run in this order, since
 * each starts from the state in which the last one left it.
 */
using Rubbleyard.Game.Characters.Monsters;
using Rubbleyard.Game.Weapons;

namespace Rubbleyard.Lab.Tours;

/// <summary>Each monster rises, hunts the player, strikes, and is shot dead.</summary>
public sealed class MonstersTour : CreatureTour
{
    protected override void Play()
    {
        foreach (string name in (string[])["Troll", "Chomper", "Boggle"])
        {
            StartOnTestGround();
            Take<GunController>("Minigun");
            var monster = SpawnMonster(Vector3.Zero, name);
            Player.StandAt(Vector3.Back * 3);
            Step($"{name} rises", () => Rise(monster));
            Step($"{name} hunts", () => Hunt(monster));
            Step($"{name} strikes", () => Strike(monster));
            Step($"{name} dies", () => Die(monster));
        }
    }

    private void Rise(MosterAiController monster)
    {
        Player.Until(() => monster.ragdoll.IsLimp, 0.5f);
        Player.LookAt(monster.Transform.Position + Vector3.Up);
        Player.Until(() => !monster.isFalling, 4);
        Snapshot("on the ground");
        Player.Wait(1.5f);
        Expect(monster.Center.Position.Y > 0.9f, "it to stand");
    }

    private void Hunt(MosterAiController monster)
    {
        Player.Until(() => monster.Transform.Position.DistanceTo(Player.Position) < 4.5f, 4);
        // Read at the moment it comes within 4.5, while it should still be running.
        Expect(monster.agent.Velocity.Length() > 2, "it to come running");
    }

    private void Strike(MosterAiController monster)
    {
        Player.Until(() => Health.currentHealth < Health.maxHealth, 4);
        // The wait ends at the first loss of health, so exactly one blow's damage must be missing.
        ExpectEqual(Health.maxHealth - monster.damage, Health.currentHealth);
        Player.Wait(monster.monsterAttackDuration / 4 + 0.05f);
    }

    private void Die(MosterAiController monster)
    {
        // Kept before the shooting, because the corpse is still examined through them after the
        // monster has died.
        var (body, ragdoll) = (monster.Object, monster.ragdoll);
        int voxels = VoxelsOf(body);
        Player.StandAt(body.Transform.Position + Vector3.Back * 9);
        // The target is passed as a function so that the aim can follow a monster that keeps
        // moving.
        ShootAt(() => monster.Center.Position, () => !monster.IsAlive, 8);
        Player.Wait(1.5f);
        Player.StandAt(body.Transform.Position + Vector3.Back * 4.5f);
        Player.LookAt(body.Transform.Position);
        Expect(ragdoll.IsLimp && VoxelsOf(body) < voxels, "a corpse with holes in it");
    }
}
