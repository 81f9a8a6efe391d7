using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Lab.Galleries;

/// <summary>A lawn and a camera, for looking at things away from any map.</summary>
public sealed class Studio
{
    private const float Cell = 0.5f;
    private const int Cells = 400;

    public Studio()
    {
        var lawn = new SceneObject("Lawn") { Layer = Layers.Ground };
        var box = new Bounds(new(-Cells / 2 - 0.5f, -3.5f, -Cells / 2 - 0.5f), new(Cells / 2 - 0.5f, -0.5f, Cells / 2 - 0.5f));
        lawn.Transform.LocalScale = new(Cell);
        lawn.Transform.Position = new(Cell / 2);
        lawn.Add(new BoxCollider { Center = box.Center, Size = box.Size });
        lawn.Add(new MeshView
        {
            Mesh = new MeshDraft { Color = Color.Hex(0x86B96A) }.AddBox(box.Center, box.Size).ToMesh(),
            Material = Material.Voxel,
        });
    }

    public Camera Camera { get; } = new SceneObject("Studio camera").Add(new Camera { FieldOfView = 40, Near = 0.05f });

    /// <summary>The box round the meshes that an object shows.</summary>
    public static Bounds BoundsOf(SceneObject subject) => subject.GetAllInChildren<MeshView>()
        .Where(view => view is { Mesh: not null, IsLive: true })
        .Aggregate(Bounds.Empty, (bounds, view) => bounds.Including(view.WorldBounds));

    /// <summary>Moves the camera back along a direction, in degrees, until a box just fits.</summary>
    public void Frame(Bounds subject, float yaw = 35, float pitch = 14)
    {
        var turn = Quaternion.FromAngles(pitch, yaw, 0);
        float distance = subject.HalfSize.Length() / MathF.Sin(Camera.FieldOfView / 2 * Scalar.ToRadians);
        Camera.Transform.SetPose(subject.Center + turn * Vector3.Back * distance, turn);
    }
}
