using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Player;

/// <summary>The pivot that carries first-person guns. It turns toward whatever lies under the crosshair.</summary>
public sealed class FireArmAim : Component
{
    private const float Reach = 100;

    public FreeLookWeaponController hands = null!;
    public LayerSet aimMask = Layers.SeenByRays;
    public float minLookDistance = 2;
    public float lookSpeed = 10;

    /// <summary>What is under the crosshair now, if it is too close for the muzzle to be turned toward it.</summary>
    public Hit? PointBlankHit => hands.isFireArm && screenHit is { } hit && IsClose(hit) ? hit : null;

    private Hit? screenHit => Camera.Main is { } camera && Probe.Ray(camera.CentreRay, Reach, out var hit, aimMask) ? hit : null;

    protected override void OnLateFrame()
    {
        if (!hands.isFireArm || hands.currentBlock is not null)
        {
            return;
        }

        var parent = Transform.Parent!;
        var direction = screenHit is { } hit && !IsClose(hit) ? hit.Point - Transform.Position : parent.Forward;
        Transform.Rotation = Quaternion.Mix(Transform.Rotation, Quaternion.Facing(direction, parent.Up), lookSpeed * Clock.Delta);
    }

    private bool IsClose(Hit hit) => Transform.Position.DistanceTo(hit.Point) <= minLookDistance;
}
