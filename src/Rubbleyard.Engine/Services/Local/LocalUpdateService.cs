namespace Rubbleyard.Engine.Services.Local;

/// <summary>Reports an update only when the settings say so, and has nothing to install.</summary>
internal sealed class LocalUpdateService : IUpdateService
{
    public void CheckAvailable(Action<bool> answer) =>
        Latency.OnMainThread(0.2f, () => answer(ServiceHub.Current.Settings.UpdateAvailable));

    public void StartImmediateUpdate(Action? finished = null)
    {
        Log.Info("An update was asked for, but this build has no store to get it from.");
        Latency.OnMainThread(0.2f, () => finished?.Invoke());
    }
}
