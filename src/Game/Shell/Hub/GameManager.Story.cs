namespace MoltriZevrin.Game.Shell;

public sealed partial class GameManager
{
    /// <summary>The hero's apartment, which the story opens from the suit-up on.</summary>
    public HeroRoomManager? HeroRoom;

    public Template<TutorialResponsible>? _tutorialPrefab;

    /// <summary>Lays a lesson over the HUD: 0 the first swing and what follows, 1 the first fight, 2 a swing.</summary>
    public TutorialResponsible? CreateTutorial(int type)
    {
        if (_tutorialPrefab is null)
            return null;
        // The lesson brings a canvas of its own, drawn over the menus that the skill lesson walks through.
        TutorialResponsible tutorial = _tutorialPrefab.Spawn();
        tutorial.InitiateTutorial(type);
        return tutorial;
    }
}
