namespace Rubbleyard.Engine.Scenes;

/// <summary>The hooks of a <see cref="Component"/>.</summary>
internal enum Callback
{
    Create,
    Enable,
    Start,
    PhysicsStep,
    Frame,
    LateFrame,
    Disable,
    Destroy,
    ParentChanged,
    LayerChanged,
    Pause,
    Resume,
    Quit,
}
