using Rubbleyard.Engine.Graphics.Icons;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Voxels;

namespace Rubbleyard.Content.Spawnables;

/// <summary>Pictures a template from a copy that is never woken.</summary>
public static class TemplateIcon
{
    /// <summary>The picture is made when it is first needed, which must be on the main thread.</summary>
    public static Sprite Of(Template template, IconView? view = null) =>
        new TextureSprite(() => ModelIcon.Render(Parts(template), view));

    public static List<IconPart> Parts(Template template)
    {
        SceneObject root = template.CreateInactive();
        root.Destroy();
        root.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        root.Transform.LocalScale = Vector3.One;
        IEnumerable<VoxelObject> models = root.GetAllInChildren<VoxelObject>(includeInactive: true)
            .Where(voxels => voxels.voxelData is not null && IconPart.IsShown(voxels.Object, root));
        return [.. IconPart.Of(root), .. models.Select(PartOf)];
    }

    // A voxel object has no mesh until it starts.
    private static IconPart PartOf(VoxelObject voxels) => new(
        voxels.voxelData!.Models[0].Mesh,
        Matrix4x4.CreateTranslation(-voxels.customPivot) * Matrix4x4.CreateFromQuaternion(ModelAxes.Upright)
            * Matrix4x4.CreateScale(voxels.objectScale) * voxels.Transform.Matrix,
        voxels.material);
}
