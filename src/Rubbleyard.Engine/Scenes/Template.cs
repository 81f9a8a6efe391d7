namespace Rubbleyard.Engine.Scenes;

/// <summary>
/// A named function that builds an object tree. It runs on an inactive root at the origin; the tree is then placed and woken,
/// so every component finds the others complete.
/// </summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Creates a copy with the local pose that the function gave it.</summary>
    public SceneObject Create(Transform? parent = null) => Wake(CreateInactive(parent));

    /// <summary>Creates a copy at a place in the world.</summary>
    public SceneObject Create(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        SceneObject root = CreateInactive(parent);
        root.Transform.SetPose(position, rotation);
        return Wake(root);
    }

    /// <summary>Creates a copy that the caller adjusts and then activates.</summary>
    public SceneObject CreateInactive(Transform? parent = null)
    {
        var root = new SceneObject(name, active: false);
        try
        {
            build(root);
        }
        catch
        {
            root.Destroy();
            throw;
        }

        root.Transform.SetParent(parent, keepWorldPose: false);
        return root;
    }

    /// <summary>A template that builds this one and then changes it.</summary>
    public Template Variant(string variantName, Action<SceneObject> change) => new(variantName, build + change);

    public override string ToString() => name;

    private static SceneObject Wake(SceneObject root)
    {
        root.SetActive(true);
        return root;
    }
}
