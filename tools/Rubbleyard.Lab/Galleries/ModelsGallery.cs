/*
 * Renders voxel models straight to icons, without opening a studio, and gathers them into two
 * sheets. The models come from Declared, which searches static fields by reflection; for a
 * structure, its Model is drawn.
 */
using Rubbleyard.Content.Maps;
using Rubbleyard.Content.Models;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Graphics.Icons;

namespace Rubbleyard.Lab.Galleries;

/// <summary>Every named voxel model, and every structure of the maps.</summary>
public sealed class ModelsGallery : Gallery
{
    private static readonly IconView Large = IconView.Corner with { Width = 200, Height = 200 };

    protected override IEnumerable<ContactSheet> Compose() =>
    [
        Sheet("models", Declared<VoxelModel>().Select(found => found.Value)),
        Sheet("structures", Declared<Structure>().Select(found => found.Value.Model)),
    ];

    private static ContactSheet Sheet(string name, IEnumerable<VoxelModel> models)
    {
        var sheet = new ContactSheet(name, columns: 8);
        foreach (var model in models)
        {
            // The caption is the model's own name, not that of the field that holds it.
            sheet.Add(ModelIcon.Render(model.PlainMesh, Material.Plain, Large), model.Name);
        }

        return sheet;
    }
}
