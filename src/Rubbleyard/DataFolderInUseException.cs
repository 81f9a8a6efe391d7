namespace Rubbleyard;

/// <summary>Another copy of the game is running on the same data folder.</summary>
public sealed class DataFolderInUseException(string folder)
    : Exception($"Another copy of Rubbleyard is already using the data folder {folder}.");
