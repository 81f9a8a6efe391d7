/*
 * Carries a read's outcome with its bytes or the reason it failed, and each factory fills a part
 * that doesn't apply with an empty value, not null.
 */
namespace Rubbleyard.Engine.Storage;

/// <summary>What reading a small file found.</summary>
internal readonly record struct FileReading(FileReadingKind Kind, byte[] Bytes, string Reason)
{
    public static FileReading Missing => new(FileReadingKind.Missing, [], "");

    public static FileReading Read(byte[] bytes) => new(FileReadingKind.Read, bytes, "");

    public static FileReading Refused(string reason) => new(FileReadingKind.Refused, [], reason);

    public static FileReading Unreadable(string reason) => new(FileReadingKind.Unreadable, [], reason);
}
