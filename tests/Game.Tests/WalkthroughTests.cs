using MoltriZevrin.Playtest;

namespace MoltriZevrin.Game.Tests;

public sealed class WalkthroughTests
{
    public static TheoryData<string> Names => [.. Walkthrough.All.Select(walkthrough => walkthrough.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void ReachesItsGoalsHeadless(string name) => Walkthrough.All.Single(walkthrough => walkthrough.Name == name).Run();
}
