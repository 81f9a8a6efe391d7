using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Content.Models.Weapons;

/// <summary>A gun's model and its landmarks, each given in cells as (along, up) on its side. Its origin is the grip.</summary>
public sealed class GunModel(string name, int width, Vector2 grip, Vector2 muzzle, Vector2? foregrip, Func<VoxelCanvas> paint)
{
    public VoxelModel Voxels { get; } = new(name, WeaponArt.VoxelSize, paint) { Pivot = new(width / 2f, grip.Y, grip.X) };

    public Vector3 Muzzle => At(muzzle);

    /// <summary>Where the left hand holds it, unless it is held in one hand.</summary>
    public Vector3? Foregrip => foregrip is { } cell ? At(cell) : null;

    /// <summary>Moves it in the first-person view, in metres, from where a rifle sits.</summary>
    public Vector3 ViewOffset { get; init; }

    /// <summary>A part that is a model of its own so that it can move, and where it rests.</summary>
    public (VoxelModel Model, Vector3 Position, Vector3 Angles)? MovingPart { get; init; }

    public Vector3 At(Vector2 cell) => new Vector3(0, cell.Y - grip.Y, cell.X - grip.X) * WeaponArt.VoxelSize;
}
