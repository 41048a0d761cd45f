namespace MoltriZevrin.Game.Tests.Missions;

/// <summary>The hero's flat: its doors, the suit-up question on the way out, and the sleep that turns the hour.</summary>
public sealed class HeroRoomTests : ServicesTest
{
    private const int Second = 60;

    public HeroRoomTests()
        : base(QuietCity)
    {
        MoltriZevrin.Playtest.Walkthrough.PastTheOpeningChapters();
        VariablePass.Current._freeMode = true;
        SceneLoader.Load(1);
        Host.Step(Second);

        // Tests start without the deciphered bundles, whose absence the hub reports over the HUD.
        foreach (MessageBox box in SceneGraph.FindAll<MessageBox>())
            box.Owner.Destroy();
        Host.Step();
    }

    private static GameManager Hub => GameManager.Current;

    private static HeroRoomManager Room => Hub.HeroRoom!;

    [Fact]
    public void TheDoorsAreDeadUntilTheFlatOpensAndTheWayOutAsksFirst()
    {
        Room.SetActive(false);
        StandAt(Before(Room._apartment_entry));
        Host.Step(Second);
        Assert.False(Room.isInside || Zevrin.Current.interiorMode);

        Room.SetActive(true);
        StandAt(Before(Room._apartment_entry));
        Host.Step(2 * Second);
        Assert.True(Room.isInside && Zevrin.Current.interiorMode && Room.ZevrinRoom.Active);
        Assert.Equal(0, Hub._fader.Alpha);
        AssertNear(Room._apartment_exit.Position + Room._apartment_exit.Forward * (2 * Room._radius), Hub.zevrin.Transform.Position, 0.3f);

        StandAt(Before(Room._apartment_exit));
        Host.Step(Second);
        MessageBox question = Room.CutsceneMessage!;
        Assert.True(question.Exists() && Room.isInside);
        question.OnCloseClick();
        Host.Step(Second);
        Assert.False(Room.isInside || Zevrin.Current.interiorMode || Room.YeahSuitUp);
        Assert.False(CutsceneManager.Instance!._fade);

        // Each entry asks again; this time the answer is "Suit Up".
        StandAt(Before(Room._apartment_entry));
        Host.Step(2 * Second);
        StandAt(Before(Room._apartment_exit));
        Host.Step(Second);
        Room.CutsceneMessage!.OnOkayClick();
        Host.Step(2 * Second);
        Assert.True(Room.YeahSuitUp && !Room.isInside);
    }

    // The hour he comes home at, whether the flat then shows its night colour, and the hours he may wake to after a sleep.
    [Theory]
    [InlineData(0, false, new[] { 2 })]
    [InlineData(3, false, new[] { 2 })]
    [InlineData(2, true, new[] { 0, 1, 3 })]
    public void SleepingTurnsTheFlatToTheOtherHalfOfTheDay(int hour, bool night, int[] waking)
    {
        Hub.TimeOfDayMenu.SwitchLightingInstant(hour);
        Room.SetActive(true);
        StandAt(Before(Room._apartment_entry));
        Host.Step(2 * Second);
        Assert.Equal(night, Room.isNight);
        Assert.Equal(night ? Room.NightColor : Room.DayColor, Hub.CityLighting.Fog!.Settings.FogColor);

        StandAt(Room.bed.Position);
        Host.Step(5);
        InputQueue.SetKey(Key.F, true);
        Host.Step();
        InputQueue.SetKey(Key.F, false);
        Host.Step();
        Assert.True(Zevrin.Current.cutsceneMode);
        for (int frame = 0; Zevrin.Current.cutsceneMode && frame < 20 * Second; frame++)
            Host.Step();

        Assert.False(Zevrin.Current.cutsceneMode);
        Assert.Equal(!night, Room.isNight);
        Assert.Equal(night ? Room.DayColor : Room.NightColor, Hub.CityLighting.Fog!.Settings.FogColor);
        Assert.Contains(Room.lastLighting, waking);
    }

    /// <summary>Nine blocks in free play without the scenes that open it, so that nothing else holds the hero.</summary>
    private static IEnumerable<float> QuietCity(SceneDraft scene)
    {
        foreach (float progress in NineBlocks(scene))
            yield return progress;
        CutsceneList list = scene.Require<CutsceneList>();
        list._cutscenes = [.. list._cutscenes.Where(known => !known.Name.StartsWith("Start", StringComparison.Ordinal))];
    }

    /// <summary>Against the wall in front of a door, whose point lies behind the wall.</summary>
    private static Vector3 Before(Transform door) => door.Position + door.Forward * 0.9f;

    private static void StandAt(Vector3 place) => Hub.zevrin.SetPositionForced(place);
}
