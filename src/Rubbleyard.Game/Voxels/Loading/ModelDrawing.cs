/*
 * Draw picks either the one model that buildModel names or the whole document, and passes each to
 * Build. Build prepares the fragments first, since they can fail, then sets the scale and has the
 * owner adopt the finished model.
 */
using Rubbleyard.Game.Voxels.Destruction;
using Rubbleyard.Game.Voxels.Settings;

namespace Rubbleyard.Game.Voxels.Loading;

/// <summary>Turns the models of a document into built objects: the first on the object itself, the others on siblings.</summary>
internal static class ModelDrawing
{
    public static void Draw(VoxelObject owner, int modelCount, Func<int, IntactModel> modelAt)
    {
        if (!owner.buildEntire)
        {
            // An index outside the document builds nothing and logs nothing.
            if (owner.buildModel >= 0 && owner.buildModel < modelCount)
            {
                Build(owner, modelAt(owner.buildModel), owner.buildModel);
            }

            return;
        }

        for (var index = 0; index < modelCount; index++)
        {
            owner.Trace($"Drawing Model {index}...");
            // Fetched before the sibling is made, so a failure here leaves no empty object in the
            // scene.
            var model = modelAt(index);
            Build(index == 0 ? owner : CreateSubmodel(owner, index), model, index);
        }
    }

    public static void Build(VoxelObject owner, IntactModel model, int index)
    {
        var size = model.Grid.Size;
        owner.Trace($"Read Model Dimensions: {size.X}/{size.Y}/{size.Z}");
        ModelFragments? fragments;
        try
        {
            var breaks = owner.destructible && owner.destructionType == DestructionType.PreCalculatedFragments;
            fragments = breaks ? ModelFragments.PrecalculateFragments(owner, model, index) : null;
        }
        catch (FormatException error)
        {
            Log.Error($"Model {index} of {owner.Object.Path} is not built: {error.Message}");
            // Only this model is given up; Draw goes on to the next index.
            return;
        }

        owner.Trace("Creating Mesh...");
        owner.Transform.LocalScale = new Vector3(owner.objectScale);
        // Colouring keeps each voxel's active state, so the fragments' cell indices still fit the
        // coloured grid.
        var shown = owner.debug && fragments is not null ? fragments.Coloured(model) : model;
        owner.Adopt(new BuiltModel(owner, shown, fragments, index));
    }

    private static VoxelObject CreateSubmodel(VoxelObject first, int index)
    {
        var sibling = new SceneObject($"{first.Object.Name} submodel {index + 1}", first.Transform.Parent);
        sibling.Transform.SetPose(first.Transform.Position, first.Transform.Rotation);
        return sibling.Add<VoxelObject>(submodel =>
        {
            first.CopyTo(submodel);
            // Sharing the first object's Events lets its listeners hear of the siblings too.
            submodel.Events = first.Events;
        });
    }
}
