using Rubbleyard.Engine.Services.Ads;
using Rubbleyard.Engine.Services.Local;

namespace Rubbleyard.Engine.Services;

/// <summary>The outside services of the run. Each is a local one that sends nothing away, until a test replaces it.</summary>
public sealed class ServiceHub
{
    public static ServiceHub Current => PerRun<ServiceHub>.Value;

    public ServiceSettings Settings { get; set; } = ServiceSettings.Read();

    public IAnalytics Analytics { get; set; } = new LocalAnalytics();

    public IAttribution Attribution { get; set; } = new LocalAttribution();

    public IRemoteValues RemoteValues { get; set; } = new LocalRemoteValues();

    public IUpdateService Updates { get; set; } = new LocalUpdateService();

    /// <summary>Without one, system toasts show nothing.</summary>
    public ISystemToast? Toast { get; set; }

    public IMediationNetwork Mediation { get; set; } = new LocalMediationNetwork();

    public INativeAdNetwork NativeAds { get; set; } = new LocalNativeAdNetwork();

    /// <summary>Where the local networks show their stand-ins. Without one they have no ad to give.</summary>
    public IPlacardBoard? Placards { get; set; }

    public bool IsOnline { get; set; } = true;
}
