namespace Rubbleyard.Engine.Graphics.Icons;

/// <summary>One mesh of a model that is to be pictured, and where it stands within the model.</summary>
public readonly record struct IconPart(Mesh Mesh, Matrix4x4 Pose, Material Material)
{
    /// <summary>The meshes at or below an object, which may itself be inactive, in that object's own axes.</summary>
    public static List<IconPart> Of(SceneObject root)
    {
        var unturn = Matrix4x4.CreateFromQuaternion(root.Transform.Rotation.Inverted);
        return
        [
            .. from view in root.GetAllInChildren<MeshView>(includeInactive: true)
               where view is { Mesh: not null, Enabled: true } && IsShown(view.Object, root)
               let tinted = view.Material with { Color = view.Material.Color * view.Tint }
               select new IconPart(view.Mesh!, view.Transform.Matrix * unturn, tinted),
        ];
    }

    /// <summary>Whether an object would be active if <paramref name="root"/> were.</summary>
    public static bool IsShown(SceneObject part, SceneObject root) =>
        part == root || part.IsActiveSelf && IsShown(part.Parent!, root);
}
