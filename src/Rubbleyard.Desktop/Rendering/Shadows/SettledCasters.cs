using System.Runtime.InteropServices;
using Rubbleyard.Engine.Graphics;

namespace Rubbleyard.Desktop.Rendering.Shadows;

/// <summary>
/// Tells which objects have stood unchanged for so long that their shadows can be kept from picture to picture.
/// </summary>
public sealed class SettledCasters
{
    /// <summary>Longer than the pause between a weapon's hits, so that a building under fire stays out.</summary>
    public const int PicturesToSettle = 45;

    private readonly Dictionary<MeshView, Watch> watched = [];
    private int picture;
    private bool hasChanged;

    /// <summary>Notes how an object looks in this picture, and tells whether it is settled.</summary>
    public bool Observe(MeshView view, Mesh mesh, in Matrix4x4 toWorld)
    {
        ref var watch = ref CollectionsMarshal.GetValueRefOrAddDefault(watched, view, out _);
        int stillFor = watch.Mesh == mesh && watch.ToWorld == toWorld ? Math.Min(watch.StillFor + 1, PicturesToSettle) : 0;
        var now = new Watch(mesh, toWorld, stillFor, picture);
        hasChanged |= now.IsSettled != watch.IsSettled;
        watch = now;
        return now.IsSettled;
    }

    /// <summary>Forgets what was not observed, and tells whether the settled objects differ from the last picture's.</summary>
    public bool EndPicture()
    {
        bool changed = hasChanged;
        foreach (var (view, watch) in watched)
        {
            if (watch.LastSeen != picture)
            {
                changed |= watch.IsSettled;
                watched.Remove(view);
            }
        }

        (hasChanged, picture) = (false, picture + 1);
        return changed;
    }

    private readonly record struct Watch(Mesh? Mesh, Matrix4x4 ToWorld, int StillFor, int LastSeen)
    {
        public bool IsSettled => StillFor == PicturesToSettle;
    }
}
