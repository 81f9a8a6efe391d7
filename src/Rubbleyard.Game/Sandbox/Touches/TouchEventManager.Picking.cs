using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Sandbox.Touches;

// What lies under a finger.
public sealed partial class TouchEventManager
{
    private const float PickDistance = 20;

    /// <summary>Where between the two radii, from 0 to 1, the reach of <see cref="GetColliderOnPoint"/> lies.</summary>
    public float maxRadius = 1;
    public float minSelectRadius;
    public float maxSelectRadius;

    public Vector2 firstPointInWorldPoint => GetWorldPos(firstPointPosition);

    public Vector2 secondPointInWorldPoint => GetWorldPos(secondPointPosition);

    public static bool IsPointerOverUIElement() => UserInput.Touches is [var first, ..] && UiSystem.IsOverUi(first.Position);

    public static List<Widget> GetEventSystemRaycastResults()
    {
        List<Widget> hits = [];
        if (UserInput.Touches is [var first, ..])
        {
            UiSystem.HitTest(first.Position, hits);
        }

        return hits;
    }

    public static Vector2 GetWorldPos(Vector2 position) => Camera.Main!.ToWorld(position, 0).AsVector2();

    /// <summary>Finds the body under a screen position or, failing that, the one within reach that is nearest to it.</summary>
    public void GetColliderOnPoint(Vector2 position, out Body? body, out Vector3 point, LayerSet layerMask)
    {
        Ray ray = Camera.Main!.RayThrough(position);
        if (!Probe.Ray(ray, PickDistance, out Hit hit, layerMask) || hit.Body is null)
        {
            List<Hit> near = [];
            Probe.SphereAll(ray, Scalar.Mix(minSelectRadius, maxSelectRadius, maxRadius), PickDistance, near, layerMask);
            hit = near.Where(each => each.Body is not null)
                .OrderBy(each => (each.Point - ray.Origin).OnPlane(ray.Direction).Length())
                .FirstOrDefault();
        }

        (body, point) = (hit.Collider?.Body, hit.Point);
    }
}
