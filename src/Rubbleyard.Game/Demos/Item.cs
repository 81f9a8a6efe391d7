using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Demos;

/// <summary>One slot of a demo's inventory: its highlight, and what choosing it shows and hides.</summary>
public sealed class Item : Component
{
    public Picture? overlay;
    public SceneObject[] activateObj = [];
    public SceneObject[] deactivateObj = [];
}
