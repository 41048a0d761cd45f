namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>Every way the hero gets about the city, by keys alone, from his front door.</summary>
public sealed partial class Traversal : Walkthrough
{
    public override string Name => "traversal";

    public override void Play(Player player)
    {
        player.EnterCity();
        player.WaitUntil("the hero stands in the street", () => GameManager.Instance?.zevrin is not null && Player.HeroState == Zevrin.state.Locomotion);
        player.Wait(1);
        SwingDownTheStreet(player);
    }
}
