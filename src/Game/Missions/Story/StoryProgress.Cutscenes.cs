namespace MoltriZevrin.Game.Missions;

public sealed partial class StoryProgress
{
    private static CutsceneManager? Cutscenes => CutsceneManager.Instance;

    private static bool HasCutscene(string name) => Cutscenes?._list._cutscenes.Any(template => template.Name == name) == true;

    private static bool IsZevrinTalking => Cutscenes?.IsZevrinTalking ?? Hub._subtitle.isPlaying;

    private static void PlaySubtitle(SubtitleData? line)
    {
        if (line is not null)
            Hub._subtitle.PlayDialogue(line, true);
    }

    /// <summary>
    /// Sets the fader at once and fades into a stage's cutscene. A cutscene the city lacks is reported and leaves the
    /// screen as it was, since only the cutscene would clear a black fader.
    /// </summary>
    private static void StageCutscene(string name, float fader)
    {
        if (Cutscenes is not { } cutscenes)
            return;
        if (HasCutscene(name))
            cutscenes._fader.Alpha = fader;
        cutscenes.CreateAndFadeToCutscene(name, false);
    }
}
