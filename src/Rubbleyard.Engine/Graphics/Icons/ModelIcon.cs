/*
 * Draws meshes into a small texture on the CPU. Render turns the parts into the viewer's space,
 * lets Fit find one scale and shift for all of them together, and has Draw shade each part
 * triangle by triangle into one shared raster. The rim is added once every part is in, and the
 * enlarged raster is reduced last.
 */
namespace Rubbleyard.Engine.Graphics.Icons;

/// <summary>Pictures models on a clear ground, with a dark rim. It needs no GPU, and may run on any thread.</summary>
public static class ModelIcon
{
    /// <summary>The samples along each side of a pixel.</summary>
    private const int Fineness = 2;

    /// <summary>
    /// In the viewer's space, where Z runs away from the viewer, so the light keeps its place in
    /// the picture whichever way the model is turned.
    /// </summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.25f, 0.7f, -0.67f));
    private static readonly Color RimColor = new(0.13f, 0.12f, 0.22f);

    public static Texture Render(Mesh mesh, Material material, IconView? view = null) =>
        Render([new(mesh, Matrix4x4.Identity, material)], view);

    public static Texture Render(IReadOnlyList<IconPart> parts, IconView? view = null)
    {
        var from = view ?? IconView.Corner;
        var raster = new IconRaster(from.Width * Fineness, from.Height * Fineness);
        // In samples: a 160 by 160 view gives a raster of 320, so a rim of 4.
        int rim = Math.Max(Math.Min(raster.Width, raster.Height) / 80, 1);
        var toViewer = Matrix4x4.CreateFromQuaternion(Quaternion.FromAngles(from.Pitch, from.Yaw, from.Roll).Inverted);
        var toPicture = toViewer * Fit(parts, toViewer, new(raster.Width, raster.Height), margin: rim + Fineness);

        // Solid things first, for glass to lie over.
        foreach (var part in parts.OrderBy(part => part.Material.Blending))
        {
            Draw(raster, part, part.Pose * toPicture);
        }

        raster.AddRim(rim, RimColor);
        return raster.Reduce(Fineness);
    }

    private static Matrix4x4 Fit(IReadOnlyList<IconPart> parts, Matrix4x4 toViewer, Vector2 size, float margin)
    {
        var bounds = Bounds.Empty;
        foreach (var part in parts)
        {
            var pose = part.Pose * toViewer;
            bounds = part.Mesh.Positions.Aggregate(bounds, (sum, point) => sum.Including(Vector3.Transform(point, pose)));
        }

        // With 308 samples free, a model 2 wide and 1 high gets 154 and 308; the smaller fits both
        // ways. The floor keeps a flat model from dividing by zero.
        var zoom = (size - new Vector2(2 * margin)) / Vector2.Max(bounds.Size.AsVector2(), new(1e-4f));
        return Matrix4x4.CreateTranslation(-bounds.Center) * Matrix4x4.CreateScale(MathF.Min(zoom.X, zoom.Y))
            * Matrix4x4.CreateTranslation(new(size / 2, 0));
    }

    private static void Draw(IconRaster raster, IconPart part, Matrix4x4 toPicture)
    {
        var (mesh, material) = (part.Mesh, part.Material);
        var points = Array.ConvertAll(mesh.Positions, point => Vector3.Transform(point, toPicture));
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            int a = mesh.Indices[i], b = mesh.Indices[i + 1], c = mesh.Indices[i + 2];
            var normal = Vector3.Cross(points[b] - points[a], points[c] - points[a]).Unit;
            // Turned to face the viewer, so winding doesn't matter. A face square to the viewer
            // gets about 1.
            float light = 0.76f + 0.36f * Vector3.Dot(normal.Z > 0 ? -normal : normal, ToLight);
            var color = (mesh.Colors.Length > 0 ? Color.Unpack(mesh.Colors[a]) : Color.White) * material.Color;
            color = color.Shaded(material.Shading == Shading.Unlit ? 1 : light + material.Glow / 2);
            // In an opaque mesh's colours alpha stands for glow, not transparency.
            color = material.Blending == Blending.Opaque ? color.WithAlpha(1) : color;
            bool textured = material.Texture is not null && mesh.Uvs.Length > 0;
            raster.Fill(
                points[a], points[b], points[c], color, textured ? material.Texture : null,
                textured ? [mesh.Uvs[a], mesh.Uvs[b], mesh.Uvs[c]] : []);
        }
    }
}
