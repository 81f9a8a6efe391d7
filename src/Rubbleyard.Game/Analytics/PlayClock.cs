using Rubbleyard.Engine.Services;
using Rubbleyard.Game.Ads;

namespace Rubbleyard.Game.Analytics;

/// <summary>Counts the run's play time, and acts once at each of its marks.</summary>
internal sealed class PlayClock
{
    private static readonly (float Seconds, Action Act)[] Marks =
    [
        (20, () => AdManager.Instance.SetInterstitialPlayByTimer(FirebaseRemoteConfigs.Instance.inter_delay)),
        (300, PassFiveMinutes),
        (600, () => Report(Tokens.TenMinuteToken, "Tracking10Min")),
        (900, () => Report(Tokens.FifteenMinuteToken, "Tracking15Min")),
    ];

    private int passed;

    public double Seconds { get; private set; }

    private static ServiceSettings Tokens => ServiceHub.Current.Settings;

    public void Advance(float elapsed)
    {
        if (passed == Marks.Length)
        {
            return;
        }

        Seconds += elapsed;
        if (Seconds > Marks[passed].Seconds)
        {
            Marks[passed++].Act();
        }
    }

    private static void PassFiveMinutes()
    {
        Report(Tokens.FiveMinuteToken, "Tracking5Min");
        AdManager.Instance.SetInterstitialPlayByTimer(FirebaseRemoteConfigs.Instance.secondary_interstitial_duration);
    }

    // The line is at error level so that it shows in any filtered log; nothing has failed.
    private static void Report(string token, string logLine)
    {
        ServiceHub.Current.Attribution.Send(token, "event_token", token);
        Log.Error(logLine);
    }
}
