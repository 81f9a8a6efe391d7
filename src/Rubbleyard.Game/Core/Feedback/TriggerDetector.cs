/*
 * Filters trigger events by layer and by a list of ignored colliders, then calls the matching
 * delegate.
 */
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Core.Feedback;

/// <summary>Passes on what enters and leaves the trigger on its object, but for other layers and its own body.</summary>
public sealed class TriggerDetector : Component
{
    public LayerSet triggerMaskDetect;
    public Action<Collider>? OnTriggerEnterEvnt;
    public Action<Collider>? OnTriggerExitEvnt;
    public List<Collider> igroneColliders = [];

    public static bool Contains(LayerSet mask, int layer) => mask.Has(layer);

    protected override void OnCreate()
    {
        var trigger = Object.Require<Collider>();
        // The delegate field is read when the event arrives, so a handler assigned after OnCreate
        // is still called.
        trigger.TriggerEntered += other => Relay(OnTriggerEnterEvnt, other);
        trigger.TriggerExited += other => Relay(OnTriggerExitEvnt, other);
    }

    /// <summary>
    /// Replaces any list set earlier with the colliders found under the root at this moment; ones
    /// added later aren't ignored.
    /// </summary>
    protected override void OnStart() => igroneColliders = Transform.Root.Object.GetAllInChildren<Collider>();

    private void Relay(Action<Collider>? listeners, Collider other)
    {
        if (Contains(triggerMaskDetect, other.Object.Layer) && !igroneColliders.Contains(other))
        {
            listeners?.Invoke(other);
        }
    }
}
