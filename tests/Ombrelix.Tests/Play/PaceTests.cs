/*
 * Runs a seeded Trial up to a goal and passes if Run reports success; what the trial wrote on the
 * way becomes the message of a failure, so the seed can be followed up.
 */
using Ombrelix.Workbench.Play;
using Ombrelix.Workbench.Play.Records;

namespace Ombrelix.Tests.Play;

public sealed class PaceTests
{
    public static TheoryData<int> TenSeeds => [.. Enumerable.Range(1, 10)];

    [Theory]
    [MemberData(nameof(TenSeeds))]
    public void A_regular_player_finishes_the_tutorial_in_time(int seed) => AssertPaceIsKept(seed, Goal.Tutorial);

    [Fact]
    public void A_regular_player_prestiges_in_time_and_starts_again() => AssertPaceIsKept(1, Goal.Prestige);

    static void AssertPaceIsKept(int seed, Goal goal)
    {
        var output = new StringWriter();
        Assert.True(new Trial(seed, output).Run(goal), output.ToString());
    }
}
