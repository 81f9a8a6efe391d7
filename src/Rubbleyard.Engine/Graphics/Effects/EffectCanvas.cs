/*
 * Gathers camera-facing and solid quads afresh for each camera. Paint stores the camera's axes and
 * the sun's direction, then hands the canvas to each effect on a visible layer, which calls back
 * into the shape methods. Those methods read the stored view, so they belong inside a Paint call.
 * Cubes go to the solid list in the order they come; the other shapes go to the blended list,
 * which Paint sorts last.
 */
using System.Runtime.InteropServices;

namespace Rubbleyard.Engine.Graphics.Effects;

/// <summary>Turns the scene's effects into two lists of quads for one camera.</summary>
public sealed class EffectCanvas
{
    private readonly List<EffectQuad> solid = [];
    private readonly List<EffectQuad> blended = [];
    /// <summary>
    /// Sort keys, one for each quad in blended at the same index.
    /// </summary>
    private readonly List<float> nearness = [];
    private Vector3 forward;
    private Vector3 toSun;

    public Vector3 Eye { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public ReadOnlySpan<EffectQuad> Solid => CollectionsMarshal.AsSpan(solid);

    /// <summary>From far to near.</summary>
    public ReadOnlySpan<EffectQuad> Blended => CollectionsMarshal.AsSpan(blended);

    /// <summary>
    /// Empties and refills the same lists, so a span taken earlier from Solid or Blended must not
    /// be used after this starts.
    /// </summary>
    public void Paint(Camera camera, Sky sky)
    {
        var from = camera.Transform;
        (Eye, Right, Up, forward, toSun) = (from.Position, from.Right, from.Up, from.Forward, sky.ToSun.Unit);
        solid.Clear();
        blended.Clear();
        nearness.Clear();
        foreach (var effect in Roster<EffectView>.Shared)
        {
            if (camera.LayerMask.Has(effect.Object.Layer))
            {
                effect.Paint(this);
            }
        }

        // Keys are negated squared distances, so ascending order puts the farthest first: 10 m
        // gives -100 and comes before 2 m at -4. The blended quads are moved along with their
        // keys.
        CollectionsMarshal.AsSpan(nearness).Sort(CollectionsMarshal.AsSpan(blended));
    }

    /// <param name="glow">0 is shaded by the sun; 1 shines by itself.</param>
    public void Cube(Vector3 centre, float size, Quaternion turn, Color color, float glow)
    {
        // Solid quads have no alpha to fade, so a cube shrinks as the eye nears. At 1.3 sizes away
        // the clearance is 0.5 and the cube is half as large; at 0.8 it is gone.
        float half = size / 2 * Clearance(centre, size);
        if (half <= 0)
        {
            return;
        }

        var axes = Matrix4x4.CreateFromQuaternion(turn);
        for (int i = 0; i < 3; i++)
        {
            // Of each pair of opposite faces only the one towards the eye is built, so a cube
            // costs three quads, not six.
            var normal = axes[i].AsVector3() * MathF.CopySign(1, Vector3.Dot(axes[i].AsVector3(), Eye - centre));
            // Unlit faces range from 0.64 turned away from the sun to 1.04 towards it; glowing
            // ones only from 1.02 to 1.22.
            float sun = Vector3.Dot(normal, toSun), light = float.Lerp(0.84f + 0.2f * sun, 1.12f + 0.1f * sun, glow);
            Vector3 across = axes[(i + 1) % 3].AsVector3() * half, along = axes[(i + 2) % 3].AsVector3() * half;
            solid.Add(Rectangle(centre + normal * half, across, along, new(new(color.Rgb * light, 1), 1), round: 0));
        }
    }

    /// <summary>
    /// A disc that faces the camera. It stands for a ball, so it is drawn a little nearer, where less cuts into it.
    /// </summary>
    public void Disc(Vector3 centre, float size, Ink ink)
    {
        // Radius shrinks by the same factor as the distance, so the disc looks no smaller. With
        // size 0.6 at 4 m, nearer is 0.95: it is drawn at 3.8 m with radius 0.285.
        float nearer = 1 - MathF.Min(size / 3 / centre.DistanceTo(Eye), 0.3f), radius = size / 2 * nearer;
        Oval(Vector3.Lerp(Eye, centre, nearer), Right * radius, Up * radius, ink);
    }

    /// <summary>An oval with the given half axes.</summary>
    public void Oval(Vector3 centre, Vector3 across, Vector3 along, Ink ink)
    {
        float clearance = Clearance(centre, across.Length());
        if (clearance > 0)
        {
            AddBlended(Rectangle(centre, across, along, ink.Faded(clearance), round: 1), centre);
        }
    }

    /// <summary>An oval that lies along a direction and turns its broad side to the camera.</summary>
    public void Streak(Vector3 centre, Vector3 length, float width, Ink ink) =>
        Oval(centre, Vector3.Cross(length, centre - Eye).Unit * width / 2, length / 2, ink);

    /// <summary>A hoop in the plane across the forward axis of <paramref name="turn"/>.</summary>
    public void Ring(Vector3 centre, Quaternion turn, float size, Ink ink)
    {
        const int Segments = 24;
        for (int i = 0; i < Segments; i++)
        {
            // Bands run from 0.38 to 0.5 of the size, which makes size the outer diameter. Each
            // segment is sorted by itself, so the hoop's far side can be drawn before something
            // inside it and the near side after.
            var from = turn * new Vector3(float.CosPi(2f * i / Segments), float.SinPi(2f * i / Segments), 0) * size;
            var to = turn * new Vector3(float.CosPi(2f * (i + 1) / Segments), float.SinPi(2f * (i + 1) / Segments), 0) * size;
            Band(centre + from * 0.44f, from * 0.06f, ink, centre + to * 0.44f, to * 0.06f, ink);
        }
    }

    /// <summary>
    /// Joins each point to the next, so fewer than two points draw nothing.
    /// </summary>
    public void Ribbon(ReadOnlySpan<RibbonPoint> points, RibbonLook look)
    {
        for (int i = 0; i + 1 < points.Length; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            Vector3 fromSide = SideAt(points, i, look), toSide = SideAt(points, i + 1, look);
            if (look != RibbonLook.Light)
            {
                Band(from.Position, fromSide, Ink.Paint(from.Color), to.Position, toSide, Ink.Paint(to.Color));
                continue;
            }

            Band(from.Position, fromSide * 1.7f, HaloOf(from.Color), to.Position, toSide * 1.7f, HaloOf(to.Color));
            // Must be added last, since the step below changes the final key: -100 becomes -99.9,
            // which sorts later.
            Band(from.Position, fromSide * 0.5f, CoreOf(from.Color), to.Position, toSide * 0.5f, CoreOf(to.Color));

            // The core lies exactly on its halo, and must be sorted after it.
            nearness[^1] *= 0.999f;
        }
    }

    private static Ink HaloOf(Color color) => Ink.Light(color, 1.5f);

    /// <summary>
    /// White takes the colour's alpha before mixing, so the core fades along with its ribbon.
    /// </summary>
    private static Ink CoreOf(Color color) => Ink.Light(Color.Mix(color, Color.White.WithAlpha(color.A), 0.85f), 2.5f);

    private static EffectQuad Rectangle(Vector3 centre, Vector3 across, Vector3 along, Ink ink, float round) => new(
        new(centre - across - along, ink.Premultiplied, new(-round, -round, ink.Hardness)),
        new(centre - across + along, ink.Premultiplied, new(-round, round, ink.Hardness)),
        new(centre + across + along, ink.Premultiplied, new(round, round, ink.Hardness)),
        new(centre + across - along, ink.Premultiplied, new(round, -round, ink.Hardness)));

    /// <summary>
    /// The direction at a point runs from its previous neighbour to its next, or from the point
    /// itself at an end. Both bands that meet there get the same side, so they join without a gap.
    /// Marks lie flat; other looks turn to the eye.
    /// </summary>
    private Vector3 SideAt(ReadOnlySpan<RibbonPoint> points, int i, RibbonLook look)
    {
        var along = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
        var facing = look == RibbonLook.Mark ? Vector3.Up : points[i].Position - Eye;
        return Vector3.Cross(along.Unit, facing).Unit * points[i].Width / 2;
    }

    private void Band(Vector3 from, Vector3 fromSide, Ink fromInk, Vector3 to, Vector3 toSide, Ink toInk) => AddBlended(
        new(
            new(from - fromSide, fromInk.Premultiplied, new(-1, 0, fromInk.Hardness)),
            new(to - toSide, toInk.Premultiplied, new(-1, 0, toInk.Hardness)),
            new(to + toSide, toInk.Premultiplied, new(1, 0, toInk.Hardness)),
            new(from + fromSide, fromInk.Premultiplied, new(1, 0, fromInk.Hardness))),
        (from + to) / 2);

    /// <summary>
    /// Both lists must grow together, or the sort would pair quads with the wrong keys.
    /// </summary>
    private void AddBlended(in EffectQuad quad, Vector3 centre)
    {
        blended.Add(quad);
        nearness.Add(-Vector3.DistanceSquared(centre, Eye));
    }

    /// <summary>Falls to 0 for what is behind the camera, or so close that it would blot out the view.</summary>
    private float Clearance(Vector3 centre, float size) =>
        size > 0 && Vector3.Dot(centre - Eye, forward) > -size ? Scalar.Clamp01(centre.DistanceTo(Eye) / size - 0.8f) : 0;
}
