/*
 * Draws a planet as a tilted ball of small cubes, with an optional flat ring, at a fixed distance
 * from the viewer. Paint walks a cubic grid, ColorOf decides which cells are filled and in what
 * colour, and SkyBlock adds the boxes to the draft. Unlit cubes fade towards the horizon colour.
 */
namespace Rubbleyard.Engine.Graphics.Skies;

/// <summary>Builds the near side of a <see cref="Planet"/> from cubes.</summary>
internal static class PlanetPainter
{
    private const float Distance = 0.62f;

    public static void Paint(MeshDraft draft, Planet planet, Sky sky)
    {
        var centre = planet.Direction.Unit * Distance;
        var tilt = Quaternion.Facing(centre) * Quaternion.FromAngles(0, 0, 17) * Quaternion.FromAngles(-17, 0, 0);
        var toLight = (sky.ToSun.Unit - centre.Unit * 0.7f).Unit;
        // A planet 20 degrees wide gets a radius of 12 cells. The ring ends at 1.92 radii, so the
        // grid must then reach twice as far.
        int radius = Math.Clamp((int)(planet.Degrees * 0.6f), 4, 16), reach = planet.Ring is null ? radius : radius * 2;
        float cellSize = Distance * MathF.Sin(planet.Degrees * Scalar.ToRadians / 2) / radius;
        foreach (var cell in Cells(reach))
        {
            var outward = tilt * cell.Unit;
            if (ColorOf(planet, cell / radius, 1.5f / radius) is not { } color)
            {
                continue;
            }

            bool isRing = cell.Length() > radius;
            float daylight = isRing ? 0.9f : Scalar.Clamp01(0.5f + Vector3.Dot(outward, toLight) * 0.75f);
            // Ball cubes facing away are skipped, with some slack past the rim, while ring cubes
            // are always kept.
            if (isRing || Vector3.Dot(outward, centre.Unit) < 0.15f)
            {
                SkyBlock.Add(draft, centre + tilt * cell * cellSize, new(cellSize), tilt, normal =>
                    Color.Mix(sky.Horizon, color.Shaded(0.93f + 0.09f * Vector3.Dot(normal, toLight)), 0.18f + 0.82f * daylight));
            }
        }
    }

    /// <summary>The colour at a point given in radii, if it lies in the crust or the ring.</summary>
    private static Color? ColorOf(Planet planet, Vector3 point, float crust)
    {
        float distance = point.Length();
        if (distance > 1)
        {
            return point.Y == 0 && distance is (> 1.35f and < 1.6f) or (> 1.7f and < 1.92f) ? planet.Ring : null;
        }

        float waver = 0.07f * MathF.Sin(point.X * 5 + point.Y * 9) + 0.05f * MathF.Sin(point.Z * 8);
        // Y plus waver stays within 1.12 of zero, so the scaled value runs from 0.36 to 10.44 and
        // the index cannot be negative.
        return distance > 1 - crust ? planet.Bands[(int)((point.Y + waver + 1.2f) * 4.5f) % planet.Bands.Length] : null;
    }

    private static IEnumerable<Vector3> Cells(int reach)
    {
        var steps = Enumerable.Range(-reach, 2 * reach + 1);
        return from x in steps from y in steps from z in steps select new Vector3(x, y, z);
    }
}
