using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Characters.Animals;
using Rubbleyard.Game.Characters.Humans;

namespace Rubbleyard.Game.Weapons.Beams;

/// <summary>The grab gun: it holds one body on a spring, at the distance at which it was caught.</summary>
public sealed class PhysicsGun : SustainedGun
{
    private const float ShareFollowedPerStep = 0.1f;
    private const int LineSegments = 50;

    /// <summary>On an object of its own, the anchor, which trails the aim.</summary>
    public SpringJoint configurableJoint = null!;
    public LineView _lineRenderer = null!;

    /// <summary>The spring for each kilogram, so that heavy and light bodies follow alike.</summary>
    public float forceDrag;

    private float _distanceRay;
    private AnimalCtrl? animalCtrl;
    private RagdollDrag.Dragger? _dragger;

    /// <summary>The held body.</summary>
    public Body? _rigidbodyPoint { get; private set; }

    private Transform Anchor => configurableJoint.Transform;

    public override void Shot()
    {
        base.Shot();
        if (_rigidbodyPoint is not null || !Probe.Ray(Barrel, maxDistance, out var hit, attackMask))
        {
            return;
        }

        (Anchor.Position, _distanceRay) = (hit.Point, hit.Distance);
        if (hit.Body is { IsKinematic: false } body)
        {
            Grab(body, hit.Point);
        }
    }

    protected override void OnStart() => Anchor.SetParent(null);

    protected override void OnPhysicsStep()
    {
        if (isAttackHolding && _rigidbodyPoint is { IsLive: true, IsKinematic: false })
        {
            Switch(true);
            Anchor.Position = Vector3.Mix(Anchor.Position, Barrel.At(_distanceRay), ShareFollowedPerStep);
        }
        else
        {
            LetGo();
        }
    }

    // In every frame rather than in every step, or the line would come off a muzzle that moves.
    protected override void OnLateFrame()
    {
        if (isAcive)
        {
            Bevel.DrawBevel(_lineRenderer, m_shotPoint, _rigidbodyPoint.IfAlive()?.Transform, Anchor, LineSegments);
        }
    }

    protected override void OnDisable() => LetGo();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        configurableJoint.IfAlive()?.Object.Destroy();
    }

    protected override void Begin()
    {
        ShowTether(true);
        loop?.Play();
    }

    protected override void End() => ShowTether(false);

    private void ShowTether(bool shown)
    {
        _lineRenderer.Object.SetActive(shown);
        configurableJoint.IfAlive()?.Object.SetActive(shown);
    }

    private void Grab(Body body, Vector3 point)
    {
        _rigidbodyPoint = body;
        configurableJoint.Grab(body, point);
        configurableJoint.Spring = body.Mass * forceDrag;
        animalCtrl = body.Object.GetInParents<AnimalCtrl>();
        animalCtrl?.OnDrag();
        _dragger = body.Object.GetInParents<RagdollDrag.Dragger>();
    }

    private void LetGo()
    {
        Switch(false);
        animalCtrl.IfAlive()?.OffDrag();
        _dragger.IfAlive()?.EndDragging();
        (configurableJoint.Connected, _rigidbodyPoint, animalCtrl, _dragger) = (null, null, null, null);
    }
}
