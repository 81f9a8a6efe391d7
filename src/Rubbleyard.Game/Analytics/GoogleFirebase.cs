/*
 * Turns calls from the game into named events for whichever analytics service the hub holds at
 * that moment, and feeds physics steps to a PlayClock, whose marks send attribution events and set
 * interstitial timers. The first component created claims the static instance and outlives its
 * scene, while a later one destroys itself.
 */
using Rubbleyard.Engine.Services;
using Rubbleyard.Engine.Services.Ads;

namespace Rubbleyard.Game.Analytics;

/// <summary>The analytics facade, kept for the whole run. Dashboards depend on its event and parameter names exactly.</summary>
public sealed class GoogleFirebase : Component
{
    private readonly PlayClock playClock = new();

    static GoogleFirebase() => Runtime.OnReset(() => instance = null!);

    public static GoogleFirebase instance { get; private set; } = null!;

    /// <summary>
    /// Stops growing just past 900 seconds, because PlayClock ignores further steps once its last
    /// mark has acted.
    /// </summary>
    public double timeInFixed => playClock.Seconds;

    private static IAnalytics Service => ServiceHub.Current.Analytics;

    public void TrackingNormal(string name, string ParameterName, string Value) => Service.Send(name, (ParameterName, Value));

    public void TrackingClickButton(string name, string ParameterName, string Value) =>
        TrackingNormal(name, ParameterName, Value);

    public void StartMode(int mode) => Service.Send("start_mode", ("mapId", mode));

    public void TrackingLoading() => Service.Send("Behavior_first_loadingscreen_completed");

    /// <summary>
    /// Name becomes the parameter's name here, not the event's, which is fixed.
    /// </summary>
    public void TrackingAds(string Name, string content) => TrackingNormal("AdsTracking", Name, content);

    public void NativeApiCall() => Service.Send("NativeApiCall");

    public void NativeApiSuccess(string naviveID) => TrackingNormal("NativeApiSuccess", "Success", naviveID);

    public void NativeFailed(string naviveID) => TrackingNormal("NativeFailed", "loadFaile", naviveID);

    /// <summary>
    /// The revenue goes out unconverted under a fixed currency, so the impression must already
    /// state it in US dollars.
    /// </summary>
    public void LogFirebaseRevenue(string adUnitId, AdImpression impressionData) => Service.Send(
        "ad_impression",
        ("ad_platform", ServiceHub.Current.Mediation.Label),
        ("ad_source", impressionData.Network),
        ("ad_unit_name", adUnitId),
        ("ad_format", impressionData.FormatName),
        ("value", impressionData.Revenue),
        ("currency", "USD"));

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Object.KeepAcrossScenes = true;
    }

    protected override void OnPhysicsStep() => playClock.Advance(Clock.StepLength);
}
