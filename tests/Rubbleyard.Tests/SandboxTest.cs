using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Tests;

/// <summary>Starts each test on the test ground, with the real display and a scripted player who is ready to play.</summary>
public abstract class SandboxTest : EngineTest
{
    protected SandboxTest()
    {
        Player = new Driver(() => Host.Step());
        GameStart.Enter(TestGround.Scene());
        Host.Play(1.1f);
    }

    protected Driver Player { get; }
}
