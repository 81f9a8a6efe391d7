using System.Runtime.CompilerServices;
using Rubbleyard.Content;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Hosting;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Voxels.Loading;
using Rubbleyard.Voxels.Fragments;

namespace Rubbleyard.Lab.Harness;

/// <summary>What tours, benchmarks and the soak share: a run of the real game without a window, and a scripted player.</summary>
public abstract class Playthrough
{
    /// <summary>By then a new player has health and a weapon.</summary>
    private const float SettleSeconds = 1.1f;

    // The game writes these at error level, though nothing is wrong: the play-time notes, and the word that a model of one
    // cell can't be divided into fragments, which a build of two blocks stacked in one cell makes.
    private static readonly string[] ExpectedErrors =
        ["Tracking5Min", "Tracking10Min", "Tracking15Min", SphereDivision.OverflowMessage];

    private HeadlessHost? host;
    private string? dataFolder;

    protected Playthrough() => Player = new Driver(PlayFrame);

    public string Name => Discovery.NameOf(GetType());

    /// <summary>The run, which is empty until something is launched or built in it.</summary>
    protected HeadlessHost Host => host!;

    protected Driver Player { get; }

    /// <summary>The run's data folder. It lasts through restarts and is deleted at the end.</summary>
    protected string DataFolder => dataFolder!;

    /// <summary>What each start of the game is given, apart from the data folder.</summary>
    protected RunOptions Options { get; set; } = new();

    /// <summary>Ends the run and begins an empty one with the same data folder and the present <see cref="Options"/>.</summary>
    protected void Reset()
    {
        host?.Dispose();
        host = new HeadlessHost(Options with { DataFolder = dataFolder });
    }

    /// <summary>Starts the game as the executable does. The data folder is kept, so a second launch is a restart.</summary>
    protected void Launch()
    {
        Reset();
        GameScenes.Launch();
    }

    /// <summary>Starts afresh in a scene, and plays until its models are built and the player is ready.</summary>
    protected void StartIn(SceneDefinition scene)
    {
        Reset();
        GameStart.Enter(scene);
        Player.Wait(SettleSeconds);
        if (Stage.Find<LoadVoxelSceneHelper>() is { } loader)
        {
            Player.Until(() => loader.IsDone, 60);
            Player.Until(() => !UiSystem.IsOverUi(Display.Centre), 2);
            Player.Frames(2);
        }
    }

    /// <inheritdoc cref="TestGround.Scene"/>
    protected void StartOnTestGround(Action? furnish = null) => StartIn(TestGround.Scene(furnish));

    protected static void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
        {
            throw new ExpectationException($"Expected {what}");
        }
    }

    protected static void ExpectEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, but it is {actual}");

    protected static void ExpectBetween(float min, float max, float actual,
        [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(actual >= min && actual <= max, $"{what} to be from {min} to {max}, but it is {actual}");

    protected virtual void PlayFrame()
    {
        Host.Step();
        if (Host.Log.ErrorCount > 0)
        {
            ForgiveExpectedErrors();
        }
    }

    /// <summary>Runs a script in a fresh run, and fails if the game logged an error.</summary>
    /// <param name="script">What the run does.</param>
    /// <param name="keptFolder">A data folder that is kept, in place of an empty one that is deleted afterwards.</param>
    protected void InFreshRun(Action script, string? keptFolder = null)
    {
        dataFolder = keptFolder is null
            ? Directory.CreateTempSubdirectory("rubbleyard-").FullName
            : Directory.CreateDirectory(keptFolder).FullName;
        try
        {
            Reset();
            script();
            Host.Dispose();
        }
        finally
        {
            Runtime.Stop();
            host = null;
            if (keptFolder is null)
            {
                Directory.Delete(dataFolder, recursive: true);
            }
        }
    }

    private void ForgiveExpectedErrors()
    {
        foreach (string note in ExpectedErrors.Intersect(Host.Log.Errors))
        {
            Host.Log.ExpectError(note);
        }
    }
}
