using Rubbleyard.Lab.Soak;

namespace Rubbleyard.Tests;

public sealed class SoakTests
{
    [Fact]
    public void ASeedRepeatsARun() => Assert.Equal(StateAfterSoak(7), StateAfterSoak(7));

    /// <summary>Any other value means that the lab's startup hook has not run, and that tours differ from run to run.</summary>
    [Fact]
    public void HashesAreTheSameInEveryProcess() => Assert.Equal(-359326054, HashCode.Combine(1));

    private static ulong StateAfterSoak(int seed)
    {
        var soak = new SoakRun(seed, minutes: 0.4);
        soak.Run();
        return soak.StateHash;
    }
}
