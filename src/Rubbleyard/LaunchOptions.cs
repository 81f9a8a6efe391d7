namespace Rubbleyard;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions(string DataFolder, string? RemoteConfigFile, (int Width, int Height) Size);
