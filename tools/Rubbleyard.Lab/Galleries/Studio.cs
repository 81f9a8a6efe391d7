using Rubbleyard.Engine.Graphics;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Galleries;

/// <summary>Looks at things on the test ground through a camera of its own, in place of the player's.</summary>
public sealed class Studio
{
    private readonly Photographer photographer;
    private readonly Camera camera;

    public Studio(Photographer photographer, int width, int height)
    {
        this.photographer = photographer;
        Roster<Camera>.Shared.ToList().ForEach(other => other.Enabled = false);
        camera = new SceneObject("Studio camera").Add(new Camera { FieldOfView = 35, Near = 0.05f });
        Display.Resize(width, height);
    }

    /// <summary>Where subjects stand: so far from the player that not even a monster takes an interest.</summary>
    public static Vector3 Floor => new(-70, 0, 70);

    /// <summary>The box round the meshes that an object shows.</summary>
    public static Bounds BoundsOf(SceneObject subject) => subject.GetAllInChildren<MeshView>()
        .Where(view => view is { Mesh: not null, IsLive: true })
        .Aggregate(Bounds.Empty, (bounds, view) => bounds.Including(view.WorldBounds));

    /// <summary>Pictures a box from just far enough away, looking along a heading in degrees.</summary>
    public Texture Shoot(Bounds subject, float heading)
    {
        var turn = Quaternion.FromAngles(14, heading, 0);
        float distance = subject.HalfSize.Length() / MathF.Tan(camera.FieldOfView / 2 * Scalar.ToRadians);
        camera.Transform.SetPose(subject.Center + turn * Vector3.Back * distance, turn);
        return photographer.Take(showsInterface: false);
    }
}
