namespace Rubbleyard.Engine.Graphics;

/// <summary>A perspective view along its object's forward axis, filling the <see cref="Display"/>.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that draws the world: the first enabled one that is not an overlay.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Roster<Camera>.Shared)
            {
                if (!camera.IsOverlay)
                {
                    return camera;
                }
            }

            return null;
        }
    }

    /// <summary>From the bottom of the picture to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 1000;

    /// <summary>The layers that it draws.</summary>
    public LayerSet LayerMask { get; set; } = LayerSet.All;

    /// <summary>Draws over the main camera's picture with a fresh depth, so that a held weapon never cuts into a wall.</summary>
    public bool IsOverlay { get; set; }

    public Ray CentreRay => new(Transform.Position, Transform.Forward);

    public Matrix4x4 ViewMatrix => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>The pixels that one metre covers at a depth of one metre.</summary>
    private float FocalLength => Display.Height / 2f / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>Maps depth to 0..1.</summary>
    public Matrix4x4 Projection(float aspect) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far);

    public Ray RayThrough(Vector2 screenPoint) => new(Transform.Position, Transform.DirectionToWorld(ToLocal(screenPoint, 1)));

    /// <summary>
    /// The point that shows at a screen position, <paramref name="depth"/> metres ahead along the forward axis.
    /// </summary>
    public Vector3 ToWorld(Vector2 screenPoint, float depth) =>
        Transform.Position + Transform.DirectionToWorld(ToLocal(screenPoint, depth));

    /// <summary>A point's screen position in X and Y, and its depth in Z, which is negative behind the camera.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var local = Vector3.Transform(worldPoint, ViewMatrix);
        float scale = local.Z == 0 ? 0 : FocalLength / local.Z;
        return new(Display.Centre + local.AsVector2() * scale, local.Z);
    }

    protected override void OnEnable() => Roster<Camera>.Shared.Add(this);

    protected override void OnDisable() => Roster<Camera>.Shared.Remove(this);

    private Vector3 ToLocal(Vector2 screenPoint, float depth) => new((screenPoint - Display.Centre) * depth / FocalLength, depth);
}
