namespace Rubbleyard.Engine.Animation.States;

/// <summary>A way from one state to another: at the clip's end, on a flag, or both.</summary>
internal readonly record struct Transition(string Next, float Fade, bool AtEnd, string? Flag = null, bool WantsFlagSet = true);
