using Rubbleyard.Content.Models;
using Rubbleyard.Content.Models.Props;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Game.Weapons.Hits;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Content.Templates.Props;

/// <summary>Loose things to stack, fling and break: six of voxels, one for each material, and two to slice.</summary>
public static class PropTemplates
{
    public static Template Pumpkin { get; } = Breakable("Pumpkin", PropModels.Pumpkin, 0.06f, MaterialLevel.plant, mass: 6);

    public static Template Duck { get; } = Breakable("Duck", PropModels.Duck, 0.06f, MaterialLevel.human, mass: 4);

    public static Template Crate { get; } = Breakable("Crate", PropModels.Crate, 0.075f, MaterialLevel.tree, mass: 12);

    public static Template Gnome { get; } = Breakable("Gnome", PropModels.Gnome, 0.055f, MaterialLevel.plaster, mass: 15);

    public static Template BrickWall { get; } =
        Breakable("BrickWall", PropModels.BrickWall, 0.09f, MaterialLevel.brick, mass: 80);

    public static Template Safe { get; } = Breakable("Safe", PropModels.Safe, 0.065f, MaterialLevel.metal, mass: 120);

    public static Template Melon { get; } = Sliceable("Melon", FoodModels.Melon, FoodModels.MelonRind, FoodModels.MelonFlesh);

    public static Template Cheese { get; } =
        Sliceable("Cheese", FoodModels.Cheese, FoodModels.CheesePaste, FoodModels.CheesePaste);

    internal static Template Breakable(string name, Func<VoxelCanvas> paint, float cell, MaterialLevel level, float mass)
    {
        var model = new VoxelModel(name, cell, paint) { Anchor = new(0.5f) };
        return new(name, root =>
        {
            Loosen(root);
            var voxels = model.Prop(root, level, mass);

            // Weak enough that a drop from the hand does nothing, while a hard throw against a wall chips it.
            root.Add(new InteractiveCollider
            {
                m_VoxObject = voxels,
                m_Rigidbody = root.Get<Body>(),
                m_MaterialLevel = level,
                collisionScale = 0.03f,
            });
        });
    }

    /// <summary>
    /// A blade caps its cuts with the first material, so the inside comes first, over a section that draws nothing, and the
    /// skin draws the whole mesh after it.
    /// </summary>
    private static Template Sliceable(string name, Mesh mesh, Material skin, Material inside)
    {
        var insideFirst = new Mesh(mesh.Positions, mesh.Indices)
        {
            Name = mesh.Name,
            Normals = mesh.Normals,
            Uvs = mesh.Uvs,
            Tangents = mesh.Tangents,
            SectionEnds = [0, mesh.Indices.Length],
        };
        return new(name, root =>
        {
            Loosen(root);
            root.Tag = Tags.Sliceable;
            root.Add(new Body { Mass = 8, AngularDrag = 1.5f });
            root.Add(new MeshView { Mesh = insideFirst, Material = inside, LaterMaterials = [skin] });
            root.Add(new MeshCollider { Convex = true }).SetMesh(mesh.Positions, mesh.Indices);
        });
    }

    private static void Loosen(SceneObject root)
    {
        // It faces the player, who starts out looking north.
        root.Transform.LocalAngles = new Vector3(0, 180, 0);
        root.Layer = Layers.Prop;
        root.Add<SpawnObjectBehavior>();
    }
}
