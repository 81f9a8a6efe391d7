using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Player;
using Rubbleyard.Game.Voxels.Destruction;

namespace Rubbleyard.Game.Sandbox.World;

/// <summary>Kills the player who falls off the map, and removes anything else that does.</summary>
public sealed class FallLimit : Component
{
    private const float Period = 0.25f;

    /// <summary>The space under the limit that is searched. Nothing falls through it between two searches.</summary>
    private static readonly Vector3 Abyss = new(20_000, 2_000, 20_000);

    private readonly List<Collider> fallen = [];

    /// <summary>Below the lowest rock of the map.</summary>
    public float Height { get; set; } = -45;

    protected override void OnStart() => CallEvery(Period, Period, Sweep);

    private static void End(SceneObject thing)
    {
        var root = thing.Transform.Root.Object;
        if (thing.Get<HealthManager>() is { } health)
        {
            health.TakeDamage(health.maxHealth, thing.Transform.Position, Vector3.Up);
        }
        else if (root.Get<LoosePiece>() is { } piece)
        {
            piece.End();
        }
        else if (root.GetInChildren<HealthManager>(includeInactive: true) is null)
        {
            root.Destroy();
        }
    }

    private void Sweep()
    {
        Probe.OverlapBox(Vector3.Up * (Height - Abyss.Y / 2), Abyss, Quaternion.Identity, fallen, triggers: true);
        foreach (var collider in fallen)
        {
            // A large trigger, such as a blast's, may reach down here from something that is still on the map.
            if (collider.Transform.Position.Y < Height)
            {
                End(collider.Object);
            }
        }

        fallen.Clear();
    }
}
