namespace Rubbleyard.Engine.Timing;

/// <summary>Lets async methods run unattended.</summary>
public static class Tasks
{
    /// <summary>Nobody awaits the task: its failure is logged, and its cancellation is quiet.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Its owner is gone.
        }
        catch (Exception error)
        {
            Log.Error("An async task failed", error);
        }
    }
}
