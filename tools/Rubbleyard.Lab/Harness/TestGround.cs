using Rubbleyard.Content.Maps;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Navigation;
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Lab.Harness;

/// <summary>A flat lawn with the real sandbox on it, which loads at once. The player starts at the origin, facing +Z.</summary>
public static class TestGround
{
    private const float Size = 240;
    private const float Depth = 4;
    private const float CellSize = 0.5f;

    /// <summary>The apron lies this far below the lawn, which hides it wherever the two overlap.</summary>
    private const float ApronDrop = 0.1f;

    private const float ApronSize = 2000;

    /// <param name="furnish">Adds objects to the scene. They wake with it.</param>
    public static SceneDefinition Scene(Action? furnish = null) => new("Test ground", () =>
    {
        SandboxSetup.Create([new Spot(0, 0)]);
        AddLawn();
        new SceneObject("Navigation").Add(new NavSurface { Area = Bounds.Around(Vector3.Zero, new Vector3(80)) });
        furnish?.Invoke();
    });

    private static void AddLawn()
    {
        var ground = new SceneObject("Lawn") { Layer = Layers.Ground, Tag = Tags.Ground };
        var size = new Vector3(Size, Depth, Size);
        ground.Add(new BoxCollider { Center = Vector3.Down * Depth / 2, Size = size });

        // The voxel material wants faces halfway between whole coordinates.
        SceneObject look = ground.AddChild("Look", Vector3.Down * (Depth + CellSize) / 2);
        look.Transform.LocalScale = new Vector3(CellSize);
        Mesh slab = new MeshDraft { Color = Color.Hex(0x7FBF5A) }.AddBox(Vector3.Up / 2, size / CellSize).ToMesh("Lawn");
        look.Add(new MeshView { Mesh = slab, Material = Material.Voxel, CastsShadow = false });

        // Only to be seen: a wide camera far from the middle would otherwise look past the lawn's edge into the sky below.
        SceneObject apron = ground.AddChild("Apron", Vector3.Down * (Depth + CellSize + ApronDrop * 2) / 2);
        apron.Transform.LocalScale = new Vector3(CellSize);
        var wide = new Vector3(ApronSize, Depth, ApronSize);
        Mesh far = new MeshDraft { Color = Color.Hex(0x7FBF5A) }.AddBox(Vector3.Up / 2, wide / CellSize).ToMesh("Apron");
        apron.Add(new MeshView { Mesh = far, Material = Material.Voxel, CastsShadow = false });
    }
}
