using Rubbleyard.Content.Models;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Game.Sandbox.World;
using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Content.Maps;

/// <summary>A piece of a map that is only there to be looked at.</summary>
internal sealed class Ornament(string name, float cell, Func<VoxelCanvas> draw) : IMapPiece
{
    private readonly VoxelModel model = new(name, cell, draw);

    public string Name => name;

    /// <summary>How far it drifts from its spot, in metres.</summary>
    public float Sway { get; init; }

    public Material Material { get; init; } = MapMaterials.Lamplit;

    public void Prepare() => _ = model.Mesh;

    public void Build(SceneObject root)
    {
        var view = model.Show(root);
        view.Material = Material;
        view.CastsShadow = false;
        if (Sway > 0)
        {
            root.Add(new Drift { Reach = Sway });
        }
    }
}
