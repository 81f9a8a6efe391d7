using System.Runtime.InteropServices;
using Rubbleyard;
using Rubbleyard.Content;
using Rubbleyard.Desktop.Windowing;

return GameCommand.Run(args, Play, Console.Out, Console.Error);

static void Play(LaunchOptions launch)
{
    // Two copies writing one folder could each undo the other's changes.
    using var owner = DataFolderLock.Take(launch.DataFolder);
    var options = new RunOptions
    {
        Seed = Random.Shared.Next(),
        DataFolder = launch.DataFolder,
        RemoteConfigFile = launch.RemoteConfigFile,
        Logger = new GameLog(Console.Error),
    };

    // Being told to end is the same as closing the window.
    using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal => signal.Cancel = Runtime.QuitRequested = true);
    WindowHost.Run("Rubbleyard", launch.Size, options, GameScenes.Launch);
}
