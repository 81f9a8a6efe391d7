namespace Rubbleyard.Engine.Navigation;

/// <summary>One floor in one column.</summary>
internal readonly record struct NavNode(short X, short Z, float Height);
