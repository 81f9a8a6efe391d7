using Rubbleyard.Engine.Storage;
using Rubbleyard.Game.Voxels.Loading;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Fragments;

namespace Rubbleyard.Game.Voxels.Destruction;

/// <summary>A model's parked fragments and their layer. They are only lists of cells until a hit frees them.</summary>
internal sealed record ModelFragments(FragmentLayout Layout, int Layer)
{
    /// <summary>From the custom string, else the asset, else the fragment file, else random spheres, else none.</summary>
    /// <exception cref="FormatException">The string is malformed, or the asset lacks it.</exception>
    public static ModelFragments? PrecalculateFragments(VoxelObject owner, IntactModel model, int modelIndex)
    {
        var text = string.IsNullOrEmpty(owner.customFragment)
            ? owner.voxelData?.GetVoxelFragment(modelIndex) ?? ReadFragmentFile(owner.path, modelIndex)
            : owner.customFragment;
        return text is null ? LoadFragments(owner, model.Grid) : ProcessFragments(owner, model, text);
    }

    /// <summary>The model with a random colour for each fragment.</summary>
    public IntactModel Coloured(IntactModel model)
    {
        var data = model.Grid.ToData();
        for (var number = 0; number < Layout.Count; number++)
        {
            var color = new Vector4(Dice.Value(), Dice.Value(), Dice.Value(), 1) * 255;
            foreach (var index in Layout.IndicesOf(number))
            {
                data.Blocks[index] = new Voxel(color, data.Blocks[index].active);
            }
        }

        return new IntactModel(data);
    }

    // Without the extension to replace, the name would be that of the model itself.
    private static string? ReadFragmentFile(string? path, int modelIndex) =>
        path is not null && path.Contains(".vox") ? PackagedFiles.ReadText(path.Replace(".vox", $"_{modelIndex}.txt")) : null;

    private static ModelFragments ProcessFragments(VoxelObject owner, IntactModel model, string frag) =>
        new(model.LayoutOf(frag), owner.fragmentLayer);

    private static ModelFragments? LoadFragments(VoxelObject owner, VoxelGrid grid)
    {
        Log.Warning("No Fragment File found, consider precaulculating Fragments in the Editor");
        var radii = owner.destructionPFS;
        if (SphereDivision.Divide(grid, () => Dice.Range(radii.fragSphereRadiusMin, radii.fragSphereRadiusMax)) is { } spheres)
        {
            return new ModelFragments(new FragmentLayout(grid.Size, spheres), Layers.Fragment);
        }

        Log.Error(SphereDivision.OverflowMessage);
        return null;
    }
}
