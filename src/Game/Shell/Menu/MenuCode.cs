namespace MoltriZevrin.Game.Shell;

/// <summary>The codes that <see cref="MainMenuManager.SwitchScreen"/> takes, one for each screen or step of the main menu.</summary>
public static class MenuCode
{
    /// <summary>The title and the start screen's side bar.</summary>
    public const int Start = 0;

    /// <summary>Story, free mode and the second run; entering it may show an ad.</summary>
    public const int ModeSelection = 1;

    /// <summary>Goes to the city with the mode already chosen.</summary>
    public const int ToCity = 2;

    public const int Credits = 3;
    public const int Options = 4;

    /// <summary>The community page with its links.</summary>
    public const int Community = 5;

    public const int LuckyDraw = 6;

    /// <summary>The chapters of the story, to replay one that the story has passed.</summary>
    public const int Chapters = 8;

    /// <summary>The first run's set-up is done: straight into the city.</summary>
    public const int FirstRunPlay = 7;

    public const int Story = 22;
    public const int FreeMode = 222;

    /// <summary>The second run of the story, which keeps suits and skills.</summary>
    public const int StoryPlus = 2222;

    public const int SideBar = -1;

    /// <summary>The side bar again, reached more slowly, as the options' back button leaves them.</summary>
    public const int SideBarFromOptions = -11;

    /// <summary>The first run's set-up screen.</summary>
    public const int FirstRun = -2;

    /// <summary>A code of no screen: every screen goes and nothing comes in their place.</summary>
    public const int None = 99;
}
