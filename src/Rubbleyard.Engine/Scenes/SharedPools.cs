namespace Rubbleyard.Engine.Scenes;

/// <summary>One <see cref="Pool"/> to a template, for objects that put themselves back.</summary>
public sealed class SharedPools
{
    private readonly Dictionary<Template, Pool> pools = [];

    public static SceneObject Take(Template template, Vector3 position, Quaternion rotation)
    {
        var pools = PerRun<SharedPools>.Value.pools;
        if (!pools.TryGetValue(template, out var pool))
        {
            pools[template] = pool = new Pool(template);
        }

        var copy = pool.Take(position, rotation);
        copy.GetOrAdd<Membership>().Pool = pool;
        return copy;
    }

    /// <summary>Puts a copy back. One that came from no pool is destroyed.</summary>
    public static void Release(SceneObject copy)
    {
        if (copy.Get<Membership>()?.Pool is { } pool)
        {
            pool.Release(copy);
        }
        else
        {
            copy.Destroy();
        }
    }

    private sealed class Membership : Component
    {
        public Pool? Pool { get; set; }
    }
}
