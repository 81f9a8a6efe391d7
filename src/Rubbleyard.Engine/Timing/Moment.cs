namespace Rubbleyard.Engine.Timing;

/// <summary>The places in a frame where routines resume.</summary>
internal enum Moment
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
