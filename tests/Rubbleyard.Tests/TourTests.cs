/*
 * Runs each tour that Discovery lists as a test case of its own.
 */
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Tests;

public sealed class TourTests
{
    public static TheoryData<string> Tours => [.. Discovery.Names<Tour>()];

    [Theory]
    [MemberData(nameof(Tours))]
    public void Passes(string tour) => Discovery.Create<Tour>(tour).Run();
}
