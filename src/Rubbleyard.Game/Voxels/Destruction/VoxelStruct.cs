namespace Rubbleyard.Game.Voxels.Destruction;

/// <summary>An island that has fallen from a model. It stays until something destroys it.</summary>
public sealed class VoxelStruct : LoosePiece
{
    /// <summary>Debris longer than this, in metres, is an obstacle like any other; smaller bits go with the fragments.</summary>
    private const float RubbleSize = 1.2f;

    internal static void BuildObject(VoxelObject origin, BuiltModel model, PieceShape shape)
    {
        var bounds = shape.Mesh.Bounds;
        var layer = (bounds.Size * model.Transform.Scale).Largest > RubbleSize ? Layers.Default : origin.fragmentLayer;
        var debris = new VoxelStruct();
        debris.Launch($"{origin.Object.Name} Fragment Collapsed", layer, origin, model, shape);
        origin.onVoxelsLost?.Invoke(debris.Transform.PointToWorld(bounds.Center), debris.VoxelCount);
    }
}
