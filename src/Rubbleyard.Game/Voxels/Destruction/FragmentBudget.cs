namespace Rubbleyard.Game.Voxels.Destruction;

/// <summary>Keeps the frame rate up when a whole street comes down: beyond a limit, the oldest fragments go early.</summary>
public sealed class FragmentBudget
{
    public const int Limit = 1600;

    private readonly LinkedList<VoxelFragment> oldestFirst = [];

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
