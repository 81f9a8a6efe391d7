using Rubbleyard.Content.Maps;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Soak;

/// <summary>Random play in the real maps, watched for errors and for things that must never happen. A seed repeats it.</summary>
public sealed class SoakRun(int seed, double minutes) : Playthrough
{
    private const int FramesBetweenChecks = 15;

    private readonly SeededRandom random = new(seed);
    private readonly List<SoakAction> actions = [.. Discovery.CreateAll<SoakAction>()];
    private readonly SoakWatch watch = new();

    public int Frame { get; private set; }

    public string LastAction { get; private set; } = "start";

    /// <summary>How often each action was played to its end, and how often it was cut short.</summary>
    public SortedDictionary<string, (int Played, int CutShort)> Tally { get; } = [];

    /// <summary>A digest of every pose seen during the run.</summary>
    public ulong StateHash => watch.Hash;

    public int MostObjects => watch.MostObjects;

    /// <exception cref="SoakFailure">Something went wrong in the game.</exception>
    public void Run()
    {
        Options = Options with { Seed = seed };
        InFreshRun(() =>
        {
            StartIn(seed % 2 == 0 ? MapScene.Space : MapScene.SkyGarden);
            while (Frame * FrameLoop.FrameLength < minutes * 60)
            {
                Recover();
                Play(Choose());
            }
        });
    }

    protected override void PlayFrame()
    {
        base.PlayFrame();
        Frame++;
        if (Host.Log.ErrorCount > 0)
        {
            throw new SoakFailure($"An error was logged: {Host.Log.Errors[0]}");
        }

        if (Frame % FramesBetweenChecks == 0)
        {
            watch.Check();
        }
    }

    private SoakAction Choose()
    {
        List<SoakAction> possible = actions.FindAll(action => action.IsPossible);
        float draw = random.Range(0, possible.Sum(action => action.Weight));
        return possible.Find(action => (draw -= action.Weight) < 0) ?? possible[^1];
    }

    private void Play(SoakAction action)
    {
        LastAction = Discovery.NameOf(action.GetType());
        (int played, int cutShort) = Tally.GetValueOrDefault(LastAction);
        Player.UsesTouch = random.Value() < 0.3f;
        try
        {
            action.Play(Player, random);
            Tally[LastAction] = (played + 1, cutShort);
        }
        catch (ExpectationException)
        {
            Tally[LastAction] = (played, cutShort + 1);
        }

        Player.Frames();
    }

    /// <summary>Gets back to play from whatever window or scene the last action ended in, as a player would.</summary>
    private void Recover()
    {
        for (int attempt = 0; !SoakWatch.IsPlaying; attempt++)
        {
            if (attempt == 200)
            {
                throw new SoakFailure("The player can't get back to the controls.");
            }

            Player.Press(UiSystem.ControlFor(Key.Enter) is null ? Key.Escape : Key.Enter);
            Player.Wait(0.3f);
        }
    }
}
