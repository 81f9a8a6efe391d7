namespace Rubbleyard.Engine.Scenes;

/// <summary>A scene on its way. The old scene plays on until the new one replaces it at the end of a frame.</summary>
public sealed class SceneLoad
{
    private const float PreparationShare = 0.9f;

    private readonly Job preparation;
    private int prepared;

    internal SceneLoad(SceneDefinition scene)
    {
        Scene = scene;
        preparation = Job.ForEach(scene.Preparations.Count, i =>
        {
            scene.Preparations[i]();
            Interlocked.Increment(ref prepared);
        });
    }

    public SceneDefinition Scene { get; }

    /// <summary>Cleared to hold the load at 0.9, prepared but not yet shown.</summary>
    public bool MayActivate { get; set; } = true;

    public bool IsDone { get; internal set; }

    /// <summary>0 to 0.9 while preparing, and 1 when the scene is in place.</summary>
    public float Progress => IsDone ? 1 : PreparationShare * (preparation.IsDone ? 1 : SharePrepared);

    internal bool IsReady => MayActivate && preparation.IsDone;

    private float SharePrepared => Runtime.Options.Lockstep ? 0 : prepared / (Scene.Preparations.Count + 1f);

    internal void FinishPreparing()
    {
        try
        {
            preparation.Complete();
        }
        catch (Exception error)
        {
            Log.Error($"Preparing the scene {Scene.Name} failed", error);
        }
    }
}
