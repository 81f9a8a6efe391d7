using System.Runtime.CompilerServices;

namespace Rubbleyard.Engine.Graphics.Skies;

/// <summary>
/// A <see cref="Sky"/> as unlit meshes within one unit of the viewer. Painted geometry matches the blocky world, stays crisp at
/// any resolution, and costs a software rasteriser far less than a clever shader would.
/// </summary>
public sealed class Backdrop
{
    private const int Meridians = 48;
    private const int Parallels = 40;

    private static readonly ConditionalWeakTable<Sky, Backdrop> Built = [];
    private static readonly Color SunColor = new(1.0f, 0.98f, 0.86f);

    private Backdrop(Sky sky)
    {
        var dome = new MeshDraft();
        var random = new SeededRandom(7);
        AddSun(dome, sky.ToSun.Unit);
        AddStars(dome, sky, random);
        foreach (var planet in sky.Planets)
        {
            PlanetPainter.Paint(dome, planet, sky);
        }

        AddGradient(dome, sky);
        Dome = dome.ToMesh("Sky");
        Clouds = CloudPainter.Paint(sky, random);
    }

    /// <summary>The gradient with the sun, stars and planets.</summary>
    public Mesh Dome { get; }

    /// <summary>May be turned about the vertical, to drift.</summary>
    public Mesh Clouds { get; }

    public static Backdrop Of(Sky sky) => Built.GetValue(sky, static sky => new(sky));

    /// <summary>The colour of the empty sky in a direction of length one.</summary>
    internal static Color ColorTowards(Sky sky, Vector3 direction)
    {
        float height = 1 - MathF.Pow(1 - MathF.Abs(direction.Y), 3.2f);
        float nearSun = MathF.Pow(MathF.Max(Vector3.Dot(direction, sky.ToSun.Unit), 0), 24);
        return Color.Mix(Color.Mix(sky.Horizon, direction.Y > 0 ? sky.Zenith : sky.Nadir, height), SunColor, nearSun * 0.4f);
    }

    private static void AddGradient(MeshDraft draft, Sky sky)
    {
        for (int parallel = 0; parallel <= Parallels; parallel++)
        {
            for (int meridian = 0; meridian <= Meridians; meridian++)
            {
                var turn = Quaternion.FromAngles(90 - 180f * parallel / Parallels, 360f * meridian / Meridians, 0);
                var direction = turn * Vector3.Forward;
                draft.Color = ColorTowards(sky, direction);
                int corner = draft.AddVertex(direction, -direction), below = corner - Meridians - 1;
                if (parallel > 0 && meridian > 0)
                {
                    draft.AddTriangle(below - 1, corner - 1, corner);
                    draft.AddTriangle(below - 1, corner, below);
                }
            }
        }
    }

    /// <summary>Three crossed bars make a round of large pixels.</summary>
    private static void AddSun(MeshDraft draft, Vector3 toSun)
    {
        draft.Color = SunColor;
        foreach (var size in (Vector2[])[new(0.1f, 0.05f), new(0.08f, 0.08f), new(0.05f, 0.1f)])
        {
            AddPatch(draft, toSun * 0.96f, size);
        }
    }

    private static void AddStars(MeshDraft draft, Sky sky, SeededRandom random)
    {
        Color[] tints = [Color.White, Color.White, new(1, 0.88f, 0.66f), new(0.68f, 0.82f, 1)];
        for (int i = 0; i < sky.Stars; i++)
        {
            var direction = random.Direction();
            float magnitude = MathF.Pow(random.Value(), 4), size = 0.0026f + 0.0016f * magnitude;
            draft.Color = Color.Mix(ColorTowards(sky, direction), tints[i % tints.Length], 0.45f + magnitude);
            bool twinkles = magnitude > 0.85f;
            AddPatch(draft, direction * 0.98f, new(size, twinkles ? size * 3 : size));
            if (twinkles)
            {
                AddPatch(draft, direction * 0.98f, new(size * 3, size));
            }
        }
    }

    private static void AddPatch(MeshDraft draft, Vector3 centre, Vector2 size)
    {
        var facing = Quaternion.Facing(centre);
        Vector3 right = facing * Vector3.Right * size.X, up = facing * Vector3.Up * size.Y;
        draft.AddQuad(centre - (right + up) / 2, right, up);
    }
}
