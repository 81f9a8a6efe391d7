namespace Rubbleyard.Engine.Graphics;

/// <summary>A ball of voxels in the sky.</summary>
/// <param name="Direction">Where it stands.</param>
/// <param name="Degrees">How wide it looks.</param>
/// <param name="Bands">Its colours, laid in wavering bands from pole to pole.</param>
/// <param name="Ring">The colour of its ring, if it has one.</param>
public sealed record Planet(Vector3 Direction, float Degrees, Color[] Bands, Color? Ring = null);
