/*
 * Each added point becomes a pooled marker parented to this object, so the markers move along with
 * it. The line is rebuilt from their positions every frame. Init and AddPoint both restart a
 * single countdown, which ends in DeInit, where the markers and then the object go back to the
 * pools.
 */
using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Weapons.Projectiles;

/// <summary>A pooled ribbon of light, drawn point by point while it drifts away.</summary>
public sealed class MagicWandProjectile : Component
{
    public Body _rigidbody = null!;
    public LineView _lineRenderer = null!;
    public Template _posPrefab = null!;
    /// <summary>
    /// Counted from the latest point, or from Init while there is none.
    /// </summary>
    public float _timeDeactive = 10;

    private readonly List<Transform> _listPos = [];
    private Routine? ending;

    public void Init()
    {
        _listPos.Clear();
        Renew();
    }

    public void AddForce(Vector3 velocity) => _rigidbody.Velocity = velocity;

    public void AddPoint(Vector3 point)
    {
        var marker = SharedPools.Take(_posPrefab, point, Quaternion.Identity).Transform;
        marker.SetParent(Transform);
        _listPos.Add(marker);
        Renew();
    }

    public void DeInit()
    {
        ending?.Stop();
        foreach (var marker in _listPos)
        {
            SharedPools.Release(marker.Object);
            marker.SetParent(null);
        }

        _listPos.Clear();
        SharedPools.Release(Object);
    }

    protected override void OnFrame() => Redraw();

    private void Renew()
    {
        Redraw();
        // Otherwise the countdown begun at an earlier point would still run out and end the ribbon
        // too soon.
        ending?.Stop();
        ending = Tween.After(this, _timeDeactive, DeInit, realTime: true);
    }

    private void Redraw()
    {
        _lineRenderer.Points.Clear();
        foreach (var marker in _listPos)
        {
            _lineRenderer.Points.Add(marker.Position);
        }
    }
}
