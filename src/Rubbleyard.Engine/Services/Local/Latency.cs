namespace Rubbleyard.Engine.Services.Local;

/// <summary>Makes a local service answer as a distant one does: later, and from another thread.</summary>
internal static class Latency
{
    public static void OnWorker(float seconds, Action answer) =>
        Tween.After(null, seconds, () => RunApart(answer), realTime: true);

    public static void OnMainThread(float seconds, Action answer)
    {
        MainThread main = MainThread.Context;
        OnWorker(seconds, () => main.Post(answer));
    }

    // Joining keeps a run repeatable; the answers only queue work, so it takes no time.
    private static void RunApart(Action answer)
    {
        var thread = new Thread(() => answer()) { IsBackground = true, Name = "Local service" };
        thread.Start();
        thread.Join();
    }
}
