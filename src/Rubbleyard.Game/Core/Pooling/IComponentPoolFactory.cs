namespace Rubbleyard.Game.Core.Pooling;

/// <summary>Lends out copies of one template, each by one of its components.</summary>
public interface IComponentPoolFactory : IDisposable
{
    /// <summary>The parent of the copies that are in use.</summary>
    Transform? Content { get; }

    int CountInstances { get; }

    T? Get<T>()
        where T : Component;

    /// <summary>Also puts the copy at a place among its siblings.</summary>
    T? Get<T>(int index)
        where T : Component;

    void Release(Component component);

    void ReleaseAllInstances();
}
