using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Voxels;

namespace Rubbleyard.Game.Sandbox.World;

/// <summary>Frees a frozen model when something heavy meets it: a lamp post must not stop a car or hold up a tower.</summary>
public sealed class Knockable(VoxelObject model) : Component
{
    private const float HeavyMass = 100;

    /// <summary>The share of the blow that the heavy body gets back, since the model took it while still immovable.</summary>
    private const float Refund = 0.9f;

    protected override void OnCreate() => model.OnDrawVoxelCompleted = Listen;

    private void Listen()
    {
        model.OnDrawVoxelCompleted = null;
        model.ObjectRigidbody!.ContactBegan += GiveWay;
    }

    private void GiveWay(Contact contact)
    {
        if (model.ObjectRigidbody!.IsKinematic && contact.OtherBody is { IsKinematic: false, Mass: >= HeavyMass } heavy)
        {
            model.RealseFreezee();

            // A body that was set down inside the model is squeezed with an enormous impulse, but had no speed to lose.
            float momentum = heavy.Mass * MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
            heavy.PushAt(contact.Normal * MathF.Min(contact.Impulse, momentum) * Refund, contact.Point, PushMode.Impulse);
        }
    }
}
