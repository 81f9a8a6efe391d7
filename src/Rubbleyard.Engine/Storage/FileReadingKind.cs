namespace Rubbleyard.Engine.Storage;

internal enum FileReadingKind
{
    Missing,
    Read,

    /// <summary>It is no plain file, or too large to be one of ours: it should be moved out of the way.</summary>
    Refused,

    /// <summary>It could not be opened or read, and may be sound: it must be left as it is.</summary>
    Unreadable,
}
