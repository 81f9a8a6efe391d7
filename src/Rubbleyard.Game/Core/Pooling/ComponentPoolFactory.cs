/*
 * Moves copies of _prefab between two collections: _instances holds those lent out, _pool queues
 * the parked ones. OnCreate fills the queue, Get takes from it or makes a new copy, and the
 * release methods send copies back through Park. A copy that is doomed while lent or parked is
 * dropped when Park or TakeParked next meets it, so the queue's count can include dead ones.
 */
namespace Rubbleyard.Game.Core.Pooling;

/// <summary>A pool that hands out its longest parked copy first, and grows when none is parked.</summary>
public sealed class ComponentPoolFactory : Component, IComponentPoolFactory
{
    public Template _prefab = null!;

    /// <summary>The number of copies made in advance.</summary>
    public int _count;
    public Transform? _content;

    /// <summary>The parent of parked copies, if they are to be moved.</summary>
    public Transform? _poolStorage;

    private readonly HashSet<SceneObject> _instances = [];
    private readonly Queue<SceneObject> _pool = [];

    public Transform? Content => _content;

    public int CountInstances => _instances.Count;

    /// <summary>
    /// The index is read before the new copy joins the set: with three lent it is 3, one past
    /// indexes 0 to 2.
    /// </summary>
    public T? Get<T>()
        where T : Component => Get<T>(_instances.Count);

    public T? Get<T>(int index)
        where T : Component
    {
        var copy = TakeParked() ?? _prefab.CreateInactive(_content);
        if (copy.Get<T>() is not { } component)
        {
            // The copy has already left the queue and has not joined _instances, so destroying it
            // leaves no trace in either.
            copy.Destroy();
            return null;
        }

        _instances.Add(copy);
        MoveUnder(copy, _content);
        copy.Transform.SetSiblingIndex(index);
        copy.SetActive(true);
        return component;
    }

    public void Release(Component component)
    {
        // Remove fails for a copy that is not on loan here, so a second release cannot queue the
        // same copy twice.
        if (_instances.Remove(component.Object))
        {
            Park(component.Object);
        }
    }

    public void ReleaseAllInstances()
    {
        foreach (var copy in _instances)
        {
            Park(copy);
        }

        _instances.Clear();
    }

    public void Dispose()
    {
        ReleaseAllInstances();
        // The lent copies were parked just before, so this one loop destroys both kinds.
        while (TakeParked() is { } copy)
        {
            copy.Destroy();
        }
    }

    protected override void OnCreate()
    {
        // Parked copies count towards _count, and nothing is made in advance while a copy is on
        // loan.
        while (_instances.Count == 0 && _pool.Count < _count)
        {
            Park(_prefab.CreateInactive(_content));
        }
    }

    private static void MoveUnder(SceneObject copy, Transform? parent)
    {
        if (copy.Transform.Parent != parent)
        {
            copy.Transform.SetParent(parent);
        }
    }

    private SceneObject? TakeParked()
    {
        while (_pool.TryDequeue(out var copy))
        {
            if (!copy.IsDoomed)
            {
                return copy;
            }
        }

        return null;
    }

    private void Park(SceneObject copy)
    {
        if (!copy.IsDoomed)
        {
            copy.SetActive(false);
            // Without a storage parent the copy is given its present one, which makes the move do
            // nothing.
            MoveUnder(copy, _poolStorage ?? copy.Transform.Parent);
            _pool.Enqueue(copy);
        }
    }
}
