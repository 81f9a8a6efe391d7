/*
 * Links a format's controller to the mediation network. Connect copies adUnitId into UnitInUse and
 * subscribes to the network's two events; from then on they are filtered by format and passed to
 * OnSignal or OnRevenuePaid. Load, Show and IsReady work on UnitInUse, so a subclass has to call
 * Connect before them.
 */
using Rubbleyard.Engine.Services;
using Rubbleyard.Engine.Services.Ads;
using Rubbleyard.Game.Analytics;
using Rubbleyard.Game.Core.Events;

namespace Rubbleyard.Game.Ads.Mediation;

/// <summary>What the controllers of the four ad formats share: a unit, the network's signals for it, and its revenue.</summary>
public abstract class FormatController(AdFormat format) : Component
{
    public string adUnitId = "";

    protected static IMediationNetwork Network => ServiceHub.Current.Mediation;

    /// <summary>Empty, which shows nothing, until the controller is initialised.</summary>
    protected string UnitInUse { get; private set; } = "";

    protected bool IsReady => Network.IsReady(format, UnitInUse);

    protected static void Announce(string key) => EventDispatcher<EventData>.DispatchEvent(key, new EventData());

    /// <summary>2, 4, 8 and so on up to 64 seconds.</summary>
    protected static float RetryDelay(int failures) => 1 << Math.Min(6, failures);

    /// <summary>
    /// Call it once: a second call would subscribe again, and signals would then arrive twice.
    /// </summary>
    protected void Connect()
    {
        UnitInUse = adUnitId;
        Network.Signalled += Receive;
        Network.RevenuePaid += Receive;
    }

    protected void Load() => Network.Load(format, UnitInUse);

    protected void Show() => Network.Show(format, UnitInUse);

    protected abstract void OnSignal(AdSignal signal);

    /// <summary>
    /// Reports the payment to both analytics and attribution, so an override has to call the base
    /// to keep the two reports.
    /// </summary>
    protected virtual void OnRevenuePaid(AdImpression impression)
    {
        GoogleFirebase.instance.LogFirebaseRevenue(impression.Unit, impression);
        AdManager.MaxLogAdjustRevenue(impression.Unit, impression);
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also holds for a
        // controller that was never connected.
        Network.Signalled -= Receive;
        Network.RevenuePaid -= Receive;
    }

    private void Receive(AdFormat source, AdSignal signal)
    {
        if (source == format)
        {
            OnSignal(signal);
        }
    }

    private void Receive(AdImpression impression)
    {
        if (impression.Format == format)
        {
            OnRevenuePaid(impression);
        }
    }
}
