/*
 * Blends bone offsets by weight: Mix fades from one offset to another, and Over lays one on the
 * result of the layers below.
 */
namespace Rubbleyard.Engine.Animation.Clips;

/// <summary>How a bone stands against its rest pose, and how much that counts over what lower layers say.</summary>
internal readonly record struct BoneOffset(Quaternion Turn, Vector3 Move, float Weight)
{
    public static BoneOffset Unkeyed => new(Quaternion.Identity, Vector3.Zero, 0);

    public static BoneOffset Mix(in BoneOffset from, in BoneOffset to, float t)
    {
        float weight = float.Lerp(from.Weight, to.Weight, t);
        if (weight <= 0)
        {
            return Unkeyed;
        }

        // From unkeyed to weight 1 at t 0.25, the weight is 0.25 but the share is 1, so the keyed
        // turn is not pulled towards rest.
        float share = to.Weight * t / weight;
        return new(Quaternion.Lerp(from.Turn, to.Turn, share), Vector3.Lerp(from.Move, to.Move, share), weight);
    }

    public BoneOffset Over(in BoneOffset below, float layerWeight)
    {
        float share = Weight * layerWeight;
        return share <= 0 ? below
            : share >= 1 ? this
            : new(Quaternion.Lerp(below.Turn, Turn, share), Vector3.Lerp(below.Move, Move, share), 1);
    }
}
