using Rubbleyard.Engine.Animation.Ragdolls;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Sandbox.Interactions;
using Rubbleyard.Game.Sandbox.Touches;

namespace Rubbleyard.Game.Characters.Humans;

public sealed partial class RagdollDrag
{
    /// <summary>Sits on each limb: what a finger or the grab gun holds.</summary>
    public sealed class Dragger : Component, ITapTarget
    {
        private const float Clearance = 0.05f;

        private static readonly LayerSet Scenery = LayerSet.Of(Layers.Default, Layers.Ground, Layers.Building, Layers.Block);

        public RagdollDrag Parent { get; private set; } = null!;

        public Limb bone { get; private set; } = null!;

        public Ragdoll toDrag => Parent.toDrag;

        public TapKind Kind => TapKind.RagdollBone;

        public bool CanBeTapped => Parent.isAlive;

        /// <summary>
        /// Not the player's own character: the camera follows that, so the place that the finger points at would move off
        /// with every step that the body makes toward it, and the body would fly away without end.
        /// </summary>
        public bool CanBeHeld => Parent.isAlive && !Parent.isControlling;

        public void OnTapped() => InteractionManager.Instance.SetInteractionObject(Parent.Object.Require<InteractionObject>());

        public void Initialize(RagdollDrag ragdollCatchDrag, Limb ragdollBone) =>
            (Parent, bone) = (ragdollCatchDrag, ragdollBone);

        /// <summary>Sends the limb, or a point in its own space, toward a place. Call it every frame.</summary>
        public void DragRigidbodyTo(Vector3 wPos, Vector3? rigLocalPos = null)
        {
            toDrag.GoLimp(0.125f);
            Parent.dragging = bone.IsCarried = true;

            float steps = Parent.DragPower <= 1 ? 50 : 50 - 49 * (Parent.DragPower - 1);
            float secondsToArrive = Math.Clamp(Clock.StepLength * steps, 0.005f, 1);
            var held = rigLocalPos is { } local ? Transform.PointToWorld(local) : bone.Body.Position;
            bone.Body.Velocity = Vector3.Mix(bone.Body.Velocity, (wPos - held) / secondsToArrive, Parent.DragPower);
        }

        /// <summary>A point brought out of the floor or wall that a drag would force the limb through.</summary>
        public Vector3 OnThisSideOfScenery(Vector3 point) => Probe.Line(bone.Body.WorldCenterOfMass, point, out var hit, Scenery)
            ? point + (hit.Point - point).Along(hit.Normal) + hit.Normal * Clearance
            : point;

        public void EndDragging() => Parent.dragging = bone.IsCarried = false;
    }
}
