namespace Rubbleyard;

/// <summary>How the game ended.</summary>
public enum ExitCode
{
    Success,
    Failure,
    BadOption,

    /// <summary>There is no display, or no OpenGL 3.3.</summary>
    NoDesktop,

    /// <summary>Another copy of the game is running on the same data folder.</summary>
    DataFolderInUse,
}
