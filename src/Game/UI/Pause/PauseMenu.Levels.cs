using System.Globalization;

namespace MoltriZevrin.Game.UI;

public sealed partial class PauseMenu
{
    public const int PizzaStartButton = 3;
    public const string LockSprite = "<sprite=13>";
    public static readonly string[] PizzaDifficultyNames = ["Easy", "Medium", "Hard"];

    // A lit slice of the pizza stands for a pair of customers; the rest stay faint.
    private const float LitSlice = 0.95f, FaintSlice = 0.2f;

    // The pizza pops to a tenth over its size and settles back.
    private const float PizzaSize = 0.913f, PizzaPop = 1.1f, PopUp = 0.1f, PopDown = 0.06f;

    /// <summary>The pizza delivery at the shop, which the level screen starts; looked for at start, asleep or not.</summary>
    public PizzaChallenge? _pizzaChallenge;

    /// <summary>Easy, Medium, Hard and the start button.</summary>
    public required List<UIButton> _pizzaLevelButtons;

    /// <summary>The six slices of the level screen's pizza, in three pairs; the parent of the first is the pizza that pops.</summary>
    public required List<UIImage> _pizzaSliceOne;
    public required UIText _pizzaDifficulty;
    public required List<UIImage> _pizzaSliceTwo;

    /// <summary>Shows the pizza shop's choice of run, with Easy chosen.</summary>
    public void OpenPizzaLevelApp()
    {
        OpenPhone();
        SwitchPhoneScreen(PizzaLevelScreen);
        On_PizzaLevelClick((int)PizzaChallenge.Difficulty.Easy);
    }

    /// <summary>Shows the HUD's extra button while a run is under way, however it started; it asks before the run is left.</summary>
    public void OfferPizzaExit()
    {
        EnableExtraButton(true, PizzaChallenge.ExitLabel);
        _extraExitButton.ClearListeners();
        _extraExitButton.Clicked += () => _pizzaChallenge?.ExitDeliveryConfirmation();
    }

    /// <summary>A difficulty, or the start button; nothing changes while a run is under way.</summary>
    public void On_PizzaLevelClick(int index)
    {
        if (_pizzaChallenge?._challengeActive == true)
            return;
        if (index == PizzaStartButton)
        {
            _pizzaChallenge?.StartLevel(false);
            return;
        }

        for (int i = 0; i < PizzaStartButton; i++)
            _pizzaLevelButtons[i].Face.Color = i == index ? Zevrin.Colors.MainColor : Color.White;
        _pizzaChallenge?.LevelSelect(index);
        StartRoutine(PopPizza());
        LightSlices(_pizzaSliceOne, index);
        LightSlices(_pizzaSliceTwo, index);
        _pizzaDifficulty.Text = PizzaDifficultyNames[index];
    }

    private static void LightSlices(List<UIImage> slices, int difficulty)
    {
        for (int i = 0; i < slices.Count; i++)
            slices[i].Color = Color.White with { A = i / 2 <= difficulty ? LitSlice : FaintSlice };
    }

    private IEnumerator<Wait> PopPizza()
    {
        Transform pizza = _pizzaSliceOne[0].Transform.Parent!;
        yield return Wait.For(Utilities.ScaleTo(pizza, new Vector3(PizzaSize * PizzaPop), PopUp));
        yield return Wait.For(Utilities.ScaleTo(pizza, new Vector3(PizzaSize), PopDown));
    }

    /// <summary>The levels of the station whose list is shown, each label on its button; a locked one shows the lock.</summary>
    public required List<UIText> _challengeLevels;
    public required UIImage _challengeBestScore;
    public required UIText _challengeBestTime;
    public required UIText _challengeStartButton;
    public TraversalChallengeLevels? _currentTraversal;
    public int _currentTraversalLevel;

    /// <summary>Shows a traversal station's courses, the first chosen; the HUD's extra button then asks before a run is left.</summary>
    public void OpenChallengeLevelApp(TraversalChallengeLevels _level)
    {
        OpenPhone();
        SwitchPhoneScreen(ChallengeLevelScreen);
        _currentTraversal = _level;
        int unlocked = _level.Unlocked;
        for (int i = 0; i < _challengeLevels.Count; i++)
        {
            _challengeLevels[i].Text = i <= unlocked ? (i + 1).ToString(CultureInfo.InvariantCulture) : LockSprite;
            _challengeLevels[i].Transform.Parent!.Owner.Active = i < _level._challenges.Length;
        }
        SelectedChallengeLevel(0);
        _extraExitButton.ClearListeners();
        _extraExitButton.Clicked += () => _level.ExitTraversal(true);
    }

    /// <summary>Chooses a level of the shown station, with its best time and its badge, and whether it may be started.</summary>
    public void SelectedChallengeLevel(int index)
    {
        _currentTraversalLevel = index;
        if (_currentTraversal.OrNull() is not { } station)
        {
            if (_showPhone)
                TogglePhone(false);
            return;
        }

        TraversalChallengeLevels.CourseTimes limits = station._times[index];
        int best = station.GetBestScore(index);
        if (best < 1)
        {
            _challengeBestTime.Text = "Best Score : <color=#ffc600>None";
            _challengeBestScore.Color = Color.White with { A = 0.5f };
        }
        else
        {
            _challengeBestTime.Text = "Best Score : <color=#ffc600>" + ClockText(best);
            _challengeBestScore.Color = Color.White with { A = 0.9f };
            _challengeBestScore.Sprite = _challengeScores[best < limits.Zevrined ? 0 : best < limits.Good ? 1 : 2];
        }

        for (int i = 0; i < _challengeLevels.Count; i++)
            _challengeLevels[i].Color = i == index ? Zevrin.Colors.MainColor : Color.White;
        _challengeStartButton.Text = station.Unlocked < index ? "LOCKED" : "START";
    }

    /// <summary>Asks the shown station to start the chosen level, which it refuses while locked, and puts the phone away.</summary>
    public void StartChallengeLevel()
    {
        _currentTraversal.OrNull()?.StartChallenge(_currentTraversalLevel);
        if (_showPhone)
            TogglePhone(false);
    }

    private void StartLevels()
    {
        for (int i = 0; i < _challengeLevels.Count; i++)
        {
            int level = i;
            _challengeLevels[i].Transform.Parent!.Owner.Require<UIButton>().Clicked += () => SelectedChallengeLevel(level);
        }
        _challengeStartButton.Transform.Parent!.Owner.Require<UIButton>().Clicked += StartChallengeLevel;

        _pizzaChallenge = SceneGraph.Find<PizzaChallenge>(includeInactive: true);
        for (int i = 0; i < _pizzaLevelButtons.Count; i++)
        {
            int index = i;
            _pizzaLevelButtons[i].Clicked += () => On_PizzaLevelClick(index);
        }
        EnableExtraButton(false, "");
    }
}
