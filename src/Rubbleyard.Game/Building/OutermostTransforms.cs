namespace Rubbleyard.Game.Building;

/// <summary>
/// Finds the transform that lies farthest along an axis; the earlier one wins a tie. Z counts backwards, as a model's depth does.
/// </summary>
public static class OutermostTransforms
{
    extension(IReadOnlyList<Transform> transforms)
    {
        public Transform GetTransformWithSmallestWorldPosition(Vector3 axis) => Least(transforms, axis, each => each.Position);

        public Transform GetTransformWithLargestWorldlPosition(Vector3 axis) => Least(transforms, -axis, each => each.Position);

        public Transform GetTransformWithSmallestLocalPosition(Vector3 axis) =>
            Least(transforms, axis, each => each.LocalPosition);

        public Transform GetTransformWithLargestLocalPosition(Vector3 axis) =>
            Least(transforms, -axis, each => each.LocalPosition);
    }

    private static Transform Least(IReadOnlyList<Transform> transforms, Vector3 axis, Func<Transform, Vector3> positionOf)
    {
        Vector3 weights = axis with { Z = -axis.Z };
        return transforms.Aggregate((chosen, next) =>
            Vector3.LessThanAny(positionOf(next) * weights, positionOf(chosen) * weights) ? next : chosen);
    }
}
