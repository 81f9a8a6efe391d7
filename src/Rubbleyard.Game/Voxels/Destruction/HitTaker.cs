/*
 * Turns a hit on a voxel model into loose pieces. Take starts the Destroy coroutine on the owner,
 * which works out a fragment count, lets FragmentBuilder find the nearest fragments, cuts them
 * from the grid in Release, tells listeners in Report and restarts the remesher. IsRunning stays
 * set throughout, even over the optional frame's wait, and makes Take drop other hits. Collapse is
 * requested only after it is cleared.
 */
using Rubbleyard.Game.Voxels.Settings;
using Rubbleyard.Voxels.Fragments;

namespace Rubbleyard.Game.Voxels.Destruction;

/// <summary>Carries out the hits on one model, one at a time: those that arrive meanwhile are dropped.</summary>
internal sealed class HitTaker(VoxelObject owner, BuiltModel model)
{
    public bool IsRunning { get; private set; }

    public void Take(VoxelHit hit)
    {
        if (owner.debug)
        {
            Log.Info($"Destruction entering with strength: {hit.Strength}, point: {hit.Point}, normal: {hit.Normal}, "
                + $"overrideMax: {hit.OverrideMax}");
        }

        if (hit.Strength > DestructionGeneralSettings.minCollisionMag && !IsRunning)
        {
            owner.Run(Destroy(hit));
        }
    }

    private IEnumerator<Wait> Destroy(VoxelHit hit)
    {
        IsRunning = true;
        // The finally block clears IsRunning even if a cut or a listener throws; left set, it
        // would make Take refuse every later hit.
        try
        {
            // Without fragments, or with a count of zero, only the release is skipped: the report
            // and the remesh still follow.
            if (model.Fragments is { } fragments && FragmentCount(hit.Strength, fragments.Layout) is > 0 and var count)
            {
                using var fragmentBuilder = new FragmentBuilder(model, fragments.Layout, count, hit.Point, Reach(hit));
                if (owner.delayRecalculation)
                {
                    yield return Wait.Frame;
                }

                Release(fragmentBuilder.GetFragments(), hit, fragments);
            }

            Report(hit);
            if (owner.destructionGS.physicsOnCollision)
            {
                model.Solid.EnsureBody();
            }

            model.Remesher.Restart();
        }
        finally
        {
            IsRunning = false;
        }

        model.Collapse.Request();
    }

    private int FragmentCount(float strength, FragmentLayout layout)
    {
        var meanRadius = (owner.destructionPFS.fragSphereRadiusMax + owner.destructionPFS.fragSphereRadiusMin) * 0.5f;
        // Strength 10, collisionStrength 2 and radii 1 and 3 give 10 * 2 / 2 = 10 fragments, or 6
        // if the layout holds only 6.
        var count = (int)MathF.Floor(strength * owner.destructionGS.collisionStrength / meanRadius);
        return Math.Min(count, layout.Count);
    }

    private float Reach(VoxelHit hit) => hit.OverrideMax != -1 ? hit.OverrideMax : owner.destructionGS.maxVoxelDistance;

    private void Release(FragmentBuilder.Found found, VoxelHit hit, ModelFragments fragments)
    {
        var limit = Reach(hit);
        var countBefore = model.Grid.Count;
        List<Transform> fragmentOnDestruction = [];
        // The first negative number ends the loop, whatever comes after it.
        for (var slot = 0; slot < found.Nearest.Length && found.Nearest[slot] is >= 0 and var number; slot++)
        {
            var position = model.Transform.PointToWorld(fragments.Layout.PositionOf(number));
            if (Vector3.DistanceSquared(position, hit.Point) <= limit * limit
                && model.Cut(fragments.Layout.IndicesOf(number)) is { } piece)
            {
                // The worker's shape stands only if the grid lost nothing of the piece since.
                var shape = found.Shapes[slot] is { } early && early.Piece.Matches(piece) ? early : new PieceShape(piece);
                var fragment = VoxelFragment.BuildObject(owner, model, shape, number, fragments.Layer);
                fragmentOnDestruction.Add(fragment.Transform);
                // The same growing list is passed each time, so the third call brings three
                // transforms, two of them already seen.
                hit.Callback?.Invoke(fragmentOnDestruction);
            }
        }

        model.Solid.Refresh();
        if (model.Grid.Count < countBefore)
        {
            owner.onVoxelsLost?.Invoke(hit.Point, countBefore - model.Grid.Count);
        }
    }

    private void Report(VoxelHit hit)
    {
        if (!owner.destroyDestructionPercentage)
        {
            owner.onDestruction?.Invoke(hit.Point, hit.Strength);
        }

        // Asked again, because a listener may have just switched it on.
        if (owner.destroyDestructionPercentage)
        {
            // This is the share still standing: 750 voxels left of 1000 give 0.75.
            owner.destructionPercentage = (float)model.Grid.Count / Math.Max(owner.initialVoxelCount, 1);
            owner.onDestructionPercentage?.Invoke(hit.Point, hit.Strength, owner.destructionPercentage);
        }
    }
}
