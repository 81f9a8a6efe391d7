namespace Rubbleyard.Lab.Harness;

/// <summary>The game did not do what a script expected of it.</summary>
public sealed class ExpectationException(string message, Exception? cause = null) : Exception(message, cause);
