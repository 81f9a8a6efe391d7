namespace Rubbleyard.Voxels.Painting;

/// <summary>Where the sides of a shape's box lie.</summary>
internal static class SideGeometry
{
    extension(Side side)
    {
        public Axis Axis => side is Side.Left or Side.Right ? Axis.X : side is Side.Top or Side.Bottom ? Axis.Y : Axis.Z;

        /// <summary>How far a point of the −1..1 box lies toward this side: 0 on the opposite one, 1 on this.</summary>
        public float Progress(Vector3 at) =>
            (1 + at[(int)side.Axis] * (side is Side.Right or Side.Top or Side.Front ? 1 : -1)) / 2;
    }
}
