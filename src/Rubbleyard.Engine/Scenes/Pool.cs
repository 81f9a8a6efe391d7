namespace Rubbleyard.Engine.Scenes;

/// <summary>Reuses the copies of one template. Copies that were destroyed meanwhile are passed over.</summary>
public sealed class Pool(Template template, Transform? parent = null, int maxIdle = 64)
{
    private readonly Stack<SceneObject> idle = [];

    public SceneObject Take(Vector3 position, Quaternion rotation)
    {
        while (idle.TryPop(out SceneObject? copy))
        {
            if (!copy.IsDoomed)
            {
                copy.Transform.SetPose(position, rotation);
                copy.SetActive(true);
                return copy;
            }
        }

        return template.Create(position, rotation, parent.IfAlive());
    }

    /// <summary>Takes a copy back. Giving it back twice is harmless.</summary>
    public void Release(SceneObject copy)
    {
        if (copy.IsDoomed || idle.Contains(copy))
        {
            return;
        }

        if (idle.Count >= maxIdle)
        {
            copy.Destroy();
            return;
        }

        idle.Push(copy);
        copy.SetActive(false);
    }
}
