namespace Rubbleyard.Lab.Commands;

/// <summary>The command line asks for something that can't be done. The message is one plain sentence.</summary>
public sealed class UsageException(string message) : Exception(message);
