/*
 * Puts each kind of turret through the same life on a fresh test ground: it stands idle, fights a
 * troll, and is destroyed by the player's minigun. Play spawns the turret at the origin and checks
 * that it has no target before Fight brings in the troll. Fight removes the troll again, so the
 * turret is alone when the player shoots it.
 */
using Rubbleyard.Engine.Navigation;
using Rubbleyard.Game.Characters.Turrets;
using Rubbleyard.Game.Weapons;

namespace Rubbleyard.Lab.Tours;

/// <summary>Each turret turns to a troll and hurts it, and is then shot to pieces.</summary>
public sealed class TurretsTour : CreatureTour
{
    /// <summary>
    /// About 8.9 from the turret at the origin, the root of 64 + 16.
    /// </summary>
    private static readonly Vector3 TrollSite = new(-8, 0, 4);

    protected override void Play()
    {
        foreach (string name in (string[])["Gun turret", "Missile turret", "Rail turret", "Trebuchet"])
        {
            StartOnTestGround();
            Take<GunController>("Minigun");
            var turret = SpawnFrom(Vector3.Zero, name).Require<TurretAICtrl>();
            Step($"{name} stands", () =>
            {
                Player.Wait(1);
                Player.LookAt(turret.HeadTurret!.Position);
                Expect(turret is { IsAlive: true, Target: null } && turret.Transform.Up.Y > 0.99f, "it to wait upright");
            });
            Fight(name, turret);
            Step($"{name} is destroyed", () =>
            {
                Player.StandAt(new Vector3(2, 0, -1));
                // Both the aim and the end condition are passed as functions, so they can be read
                // again while the shooting goes on.
                ShootAt(() => turret.Transform.Position + Vector3.Up * 0.25f, () => !turret.IsAlive, 6);
                Player.Wait(0.8f);
                Expect(turret.destroyedEffects.All(effect => effect!.IsPlaying), "the wreck to burn");
            });
        }
    }

    private void Fight(string name, TurretAICtrl turret)
    {
        int shots = 0;
        // Subscribed before the troll exists, so that no shot at it goes uncounted.
        turret.Fired += () => shots++;
        var troll = SpawnMonster(TrollSite, "Troll").Object;
        Player.StandAt(new Vector3(2.5f, 0, 0.5f));
        int voxels = VoxelsOf(troll);
        Step($"{name} turns and fires", () =>
        {
            Player.LookAt(new Vector3(-2, 1.2f, 6));
            // Shots fired before this point don't count; the wait is for a new one.
            int before = shots;
            Player.Until(() => shots > before, 5);
            Player.Wait(turret._clampRotation ? 0.75f : 0.06f);
            var toTroll = troll.Transform.Position - turret.Transform.Position;
            // Both directions are flattened, so a barrel raised for a high shot is judged by its
            // heading alone.
            ExpectBetween(0, 20, turret.HeadTurret!.Forward.Flat.AngleTo(toTroll.Flat));
        });

        // Only one hit in five carves, and meanwhile the troll has to be kept within the turret's range.
        Step($"{name} hurts the troll", () =>
        {
            // Stops the troll where it is; without an agent the line does nothing.
            troll.Get<NavAgent>()?.Speed = 0;
            Player.Until(() => VoxelsOf(troll) < voxels, 15);
            Player.Wait(0.15f);
        });
        troll.Destroy();
    }
}
