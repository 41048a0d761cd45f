using MoltriZevrin.Content.Cutscenes;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// A first launch as far as the story's first scenes, as a new player sees them with subtitles on: the first stream from the
/// roof and the leap from it, a picture of every shot, and play handed back with Zevrin in mid-air.
/// </summary>
public sealed class CutsceneTour : Walkthrough
{
    public override string Name => "cutscenes";

    /// <summary>A player who reads along.</summary>
    public override void PrepareProfile() => GameOptions.SetSubtitle((int)GameOptions.QualitySubtitle.TextWithBG);

    public override void Play(Player player)
    {
        player.EnterCity(watchCutscenes: true);
        Watch(player, Opening.Origin);
        Watch(player, Opening.Leap);
        player.Expect("he leaves the roof in the air, free to swing", Zevrin.Current is { cutsceneMode: false, State: Zevrin.state.Air });
        player.Wait(1);
        player.Picture("first-swing");
    }

    /// <summary>Waits for a cutscene, pictures the middle of each of its shots and sees it hand play back with the screen clear.</summary>
    internal static void Watch(Player player, Screenplay play, float withinSeconds = 30)
    {
        CutsceneManager manager() => CutsceneManager.Instance!;
        player.WaitUntil($"{play.Name} starts", () => manager()._currentSequence?.Owner.Name == play.Name, withinSeconds);
        float start = Clock.Time;
        foreach ((int index, float middle) in play.ShotMiddles.Index())
        {
            player.WaitUntil($"shot {index + 1} of {play.Name}", () => Clock.Time - start >= middle, play.Length);
            player.Expect($"the screen is clear in shot {index + 1} of {play.Name}", manager()._fader.Alpha < 0.05f);
            player.Picture($"{play.Name}-{index + 1}");
        }

        player.WaitUntil($"{play.Name} ends", () => manager()._currentSequence?.Owner.Name != play.Name, play.Length);
    }
}
