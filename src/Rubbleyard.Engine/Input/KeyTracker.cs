namespace Rubbleyard.Engine.Input;

/// <summary>
/// The keys that are held, and those that changed in this frame. A change that returns false must wait a frame.
/// </summary>
internal sealed class KeyTracker
{
    public List<Key> Held { get; } = [];

    public List<Key> Pressed { get; } = [];

    public List<Key> Released { get; } = [];

    public void BeginFrame()
    {
        Pressed.Clear();
        Released.Clear();
    }

    public bool TryPress(Key key)
    {
        if (Released.Contains(key))
        {
            return false;
        }

        if (!Held.Contains(key))
        {
            Held.Add(key);
            Pressed.Add(key);
        }

        return true;
    }

    public bool TryRelease(Key key)
    {
        if (Pressed.Contains(key))
        {
            return false;
        }

        if (Held.Remove(key))
        {
            Released.Add(key);
        }

        return true;
    }

    public bool TryReleaseAll()
    {
        for (var index = Held.Count - 1; index >= 0; index--)
        {
            TryRelease(Held[index]);
        }

        return Held.Count == 0;
    }
}
