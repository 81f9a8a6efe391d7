namespace Rubbleyard.Lab.Soak;

/// <summary>The soak saw something that must never happen.</summary>
public sealed class SoakFailure(string message) : Exception(message);
