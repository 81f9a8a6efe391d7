/*
 * Reports the dependencies as available after 0.05 seconds, by way of the main thread, and passes
 * each event to the shared event file under the service name "analytics".
 */
namespace Rubbleyard.Engine.Services.Local;

/// <summary>Writes analytics events to the data folder.</summary>
internal sealed class LocalAnalytics : IAnalytics
{
    public TimeSpan SessionTimeout { get; set; }

    public void CheckDependencies(Action<DependencyStatus> answer) =>
        Latency.OnMainThread(0.05f, () => answer(DependencyStatus.Available));

    public void Send(string name, params ReadOnlySpan<(string Name, object Value)> parameters) =>
        EventFile.Append("analytics", name, parameters);
}
