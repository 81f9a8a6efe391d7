namespace Rubbleyard.Engine.Graphics.Skies;

/// <summary>Scatters blocky clouds over two level sheets, one above the viewer and one below.</summary>
internal static class CloudPainter
{
    /// <summary>Distances here are in heights of a sheet.</summary>
    private const float Farthest = 13;

    private static readonly Color Shade = new(0.84f, 0.90f, 1);

    public static Mesh Paint(Sky sky, SeededRandom random)
    {
        var draft = new MeshDraft();
        for (int i = 0; i < sky.Clouds + sky.CloudsBelow; i++)
        {
            bool above = i < sky.Clouds;
            float share = above ? (i + 0.5f) / sky.Clouds : (i - sky.Clouds + 0.5f) / sky.CloudsBelow;
            float distance = Scalar.Mix(above ? 1.2f : 0.5f, Farthest, share * (0.4f + 0.6f * share));
            float size = above ? 0.2f + share * 0.36f : 0.26f + share * 0.42f;

            // Steps of the golden angle spread them evenly without a visible pattern.
            var place = Quaternion.FromAngles(0, i * 137.5f, 0) * Vector3.Forward * distance;
            place.Y = random.Range(0.9f, 1.5f) * (above ? 1 : -1);
            AddCloud(draft, sky, place, random.Range(0.8f, 1.3f) * size, random);
        }

        return draft.ToMesh("Clouds");
    }

    private static void AddCloud(MeshDraft draft, Sky sky, Vector3 place, float size, SeededRandom random)
    {
        // Each is moved out along the line of sight and enlarged to match, so that none comes between viewer and map.
        float distance = place.Length(), zoom = Scalar.Mix(0.5f, 0.78f, distance / Farthest) / distance;
        var haze = Backdrop.ColorTowards(sky, place.Unit);
        Color Facing(Vector3 normal) => Color.Mix(
            Color.Mix(Shade, Color.White, 0.6f + normal.Y * 0.42f + normal.X * 0.25f + MathF.Abs(normal.Z) * 0.15f),
            haze, 0.4f * MathF.Pow(distance / Farthest, 2));

        for (int puff = 0; puff < 7; puff++)
        {
            var aside = puff == 0 ? default : random.InCircle() * new Vector2(1.5f, 0.95f);
            float bulk = 1 - aside.Length() * 0.36f;
            var extent = new Vector3(random.Range(1.1f, 1.7f), random.Range(0.5f, 0.95f) * bulk, random.Range(0.9f, 1.4f)) * bulk;
            var centre = new Vector3(aside.X, extent.Y / 2 + puff * 0.012f, aside.Y);
            SkyBlock.Add(draft, (place + centre * size) * zoom, extent * size * zoom, Quaternion.Identity, Facing);
        }
    }
}
