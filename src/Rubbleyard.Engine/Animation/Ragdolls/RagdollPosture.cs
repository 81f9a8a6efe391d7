using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Engine.Animation.Ragdolls;

/// <summary>What has to be known about a fallen ragdoll to stand it up. Its first two limbs count as its trunk.</summary>
public static class RagdollPosture
{
    /// <summary>A body that has rested this long on its flank, or propped up, is not going to roll over.</summary>
    private const float PatienceSeconds = 0.4f;

    extension(Ragdoll ragdoll)
    {
        public Vector3 TrunkVelocity => (ragdoll.Hips.Body.Velocity + ragdoll.Limbs[1].Body.Velocity) / 2;

        /// <summary>Radians a second.</summary>
        public Vector3 TrunkSpin => (ragdoll.Hips.Body.AngularVelocity + ragdoll.Limbs[1].Body.AngularVelocity) / 2;

        /// <summary>
        /// None while the belly points less than <paramref name="tolerance"/> up or down, unless the body has come to rest like
        /// that: then the nearer of the two sides will do.
        /// </summary>
        public LyingSide Side(float tolerance)
        {
            float bellyUp = ragdoll.Hips.Transform.Forward.Y;
            return MathF.Abs(bellyUp) < tolerance && ragdoll.StillSeconds < PatienceSeconds ? LyingSide.None
                : bellyUp >= 0 ? LyingSide.Back
                : LyingSide.Face;
        }

        /// <summary>The way that it faces once it has sat up from its back, or pushed itself up from its face.</summary>
        public Quaternion StandingRotation(LyingSide side)
        {
            var hips = ragdoll.Hips.Transform;
            return Quaternion.Facing((hips.Up * (side == LyingSide.Back ? -1 : 1) + hips.Forward * MathF.Max(hips.Up.Y, 0)).Flat);
        }

        /// <summary>Looks straight down from the hips, past the ragdoll's own limbs.</summary>
        public bool FindGround(LayerSet ground, float distance, out Hit hit)
        {
            var hits = PerRun<List<Hit>>.Value;
            Probe.RayAll(new Ray(ragdoll.Hips.Body.WorldCenterOfMass, Vector3.Down), distance, hits, ground);
            foreach (var candidate in hits)
            {
                if (candidate.Body?.Group != ragdoll)
                {
                    hit = candidate;
                    return true;
                }
            }

            hit = default;
            return false;
        }
    }
}
