namespace Rubbleyard.Engine.Navigation;

/// <summary>An exact place on the grid, with the node that it lies on.</summary>
internal readonly record struct NavPoint(int Node, Vector3 Position);
