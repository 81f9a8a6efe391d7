using Rubbleyard;
using Rubbleyard.Content;
using Rubbleyard.Desktop.Windowing;
using Rubbleyard.Engine.Storage;

return GameCommand.Run(args, Play, Console.Out, Console.Error);

static void Play(LaunchOptions launch)
{
    var options = new RunOptions
    {
        Seed = Random.Shared.Next(),
        DataFolder = launch.DataFolder,
        RemoteConfigFile = launch.RemoteConfigFile,
        Logger = new GameLog(Console.Error),
    };
    WindowHost.Run("Rubbleyard", launch.Size, options, GameScenes.Launch);
}
