namespace Rubbleyard.Game.Sandbox.Spawning;

/// <summary>
/// Makes the catalogue's icons, and with them its models, one a frame while the map loads, so that no tab stalls.
/// </summary>
public sealed class IconWarmUp : Component
{
    public IReadOnlyList<SpawnObject> entries = [];

    protected override void OnStart()
    {
        // A run in lockstep has no window, and nobody who waits.
        if (!Runtime.Options.Lockstep)
        {
            Run(MakeIcons());
        }
    }

    private IEnumerator<Wait> MakeIcons()
    {
        foreach (SpawnObject entry in entries)
        {
            yield return Wait.Frame;
            _ = entry.spawnSprite.Size;
        }
    }
}
