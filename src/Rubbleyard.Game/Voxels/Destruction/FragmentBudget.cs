namespace Rubbleyard.Game.Voxels.Destruction;

/// <summary>Keeps the frame rate up when a whole street comes down: beyond a limit, the oldest fragments go early.</summary>
public sealed class FragmentBudget
{
    public const int Limit = 1600;

    private const float CrowdedLife = 3;
    private const int CrowdedShare = 6;

    private readonly LinkedList<VoxelFragment> oldestFirst = [];
    private int asked;

    /// <summary>
    /// Whether a released piece is worth a body. When fragments come so fast that they would push each other out in mid-flight,
    /// only one in several gets one, and the others just vanish.
    /// </summary>
    internal static bool HasRoom()
    {
        var budget = PerRun<FragmentBudget>.Value;
        return budget.oldestFirst.Count < Limit
            || Clock.Now - budget.oldestFirst.First!.Value.ReleasedAt > CrowdedLife
            || ++budget.asked % CrowdedShare == 0;
    }

    internal static LinkedListNode<VoxelFragment> Admit(VoxelFragment fragment)
    {
        var fragments = PerRun<FragmentBudget>.Value.oldestFirst;
        if (fragments.Count >= Limit)
        {
            fragments.First!.Value.Withdraw();
        }

        return fragments.AddLast(fragment);
    }
}
