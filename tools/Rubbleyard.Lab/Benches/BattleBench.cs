using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Input;
using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Benches;

/// <summary>Armed humans, each on its own, fight on the lawn out of the player's way.</summary>
public sealed class BattleBench : Bench
{
    private const float Seconds = 30;
    private const float SquareMetresEach = 16;

    private static readonly Template[] Guns = [Firearms.Pistol, Firearms.Rifle, Firearms.Shotgun, Firearms.MachineGun];

    protected override void Measure()
    {
        var twenty = Quietest(20, seed: 1);
        Report("battle.frame_p99_ms", twenty.Percentile(99));
        Report("battle.frame_mean_ms", twenty.Mean);
        Report("battle.deaths", Stage.FindAll<RagdollDrag>().Count(human => !human.isAlive));
        Report("battle.growth", TimePerHuman(40) / TimePerHuman(10));

        Muster(20);
        Report("battle.standing_ms_per_human", TimeFrames(() => Player.Wait(5)).Mean / 20);
        Report("battle.standing_bytes_per_frame", BytesPerFrame(300));
    }

    /// <summary>The same battle is played each time, so the fastest run is the one that other programs disturbed least.</summary>
    private Samples Quietest(int count, int seed)
    {
        Options = Options with { Seed = seed };
        return Enumerable.Range(0, 3).Select(_ => Fight(count)).MinBy(frames => frames.Total)!;
    }

    /// <summary>One battle can be twice as bloody as the next, so several are averaged.</summary>
    private double TimePerHuman(int count) => Enumerable.Range(1, 4).Average(seed => Quietest(count, seed).Mean) / count;

    private Samples Fight(int count)
    {
        Muster(count);
        Player.Press(Key.T);
        return TimeFrames(() => Player.Wait(Seconds));
    }

    private void Muster(int count)
    {
        StartOnTestGround();
        Player.StandAt(new Vector3(100, 0, 0));
        float radius = MathF.Sqrt(count * SquareMetresEach / MathF.PI);
        var spots = Enumerable.Range(0, count).Select(_ => Dice.InCircle() * radius);
        var humans = spots.Select((spot, i) => People.Place(new Vector3(spot.X, 0, spot.Y), look: i)).ToList();
        Player.Wait(0.5f);
        foreach (var (i, human) in humans.Index())
        {
            human.Arm(Guns[i % Guns.Length]);
        }
    }
}
