namespace MoltriZevrin.Game.Missions;

/// <summary>
/// The hint panels that teach the first moves: the first swing in deep slow motion, then moving about, buying Air Zip
/// on the phone and zipping; or a first fight and its first dodge. A cutscene asks the hub for one; it ends itself.
/// </summary>
public sealed class TutorialResponsible : Component
{
    public enum Tutorial { None, FirstSwing, Swing, Movement, Skill, FirstZip, FirstCombat, FirstDodge }

    public const float FirstSwingSpeed = 0.07f, SwingSpeed = 0.25f, DodgeSpeed = 0.2f;
    public const float NearFight = 800, ZipNearFight = 300;
    private const float PausedBelow = 0.05f, FadeRate = 8, GoneBelow = 0.05f;
    private const float SettleSeconds = 1, SkillStarted = 1.5f, CombatRest = 0.3f, LineSeconds = 3;

    /// <summary>Metres run on foot after which the moving hint has been learned, and does not come back at every landing.</summary>
    public const float LearnedOnFoot = 12;
    private const string AirZipTitle = "Air Zip";

    public Tutorial _current = Tutorial.FirstSwing;

    public required UIGroup _swingTutorial;
    public required UIGroup _moveTutorial;
    public required UIGroup _openPhoneTutorial;
    public required UIGroup _openSkillTutorial;

    /// <summary>Its children: choose Air Zip, buy it, done.</summary>
    public required UIGroup _skillMenuTutorial;
    public required UIGroup _airZipTutorial;
    public required UIGroup _combatTutorial;
    public required UIGroup _dodgeTutorial;
    public SubtitleData? _notGettingThereFast;

    /// <summary>
    /// The hints of play, which the lesson lays under the HUD's menus when it starts, so that the pause menu and the phone cover
    /// them; the steps through the phone's pages stay over it.
    /// </summary>
    public UIGroup? _playHints;

    public Zevrin? _state;
    public PauseMenu? _pauseMenu;
    public SkillMenuUI? _skillMenu;
    public ZevrinController? _zevrin;
    public ManageEnemies? _enemies;

    public float _cooldown;
    public bool _once;

    /// <summary>How far he has run on foot while moving was taught, and whether he has swung again from a fall since.</summary>
    public float _walked;
    public bool _swungAgain;

    /// <summary>Whether the first fight's two lessons have been learned, in whichever order they came.</summary>
    public bool _comboLearned;
    public bool _dodgeLearned;
    public Vector3 _firstEncounterPos = new(9.7f, 0, -736);

    private static readonly Tutorial[] ByType = [Tutorial.FirstSwing, Tutorial.FirstCombat, Tutorial.Swing];

    private UIGroup[] _panels = [];
    private Vector3 _lastOnFoot;

    private static bool Paused => Clock.Speed <= 0;

    private Zevrin State => _state ??= Zevrin.Current;

    /// <summary>0 the first swing and what follows it, 1 the first fight, 2 a swing alone.</summary>
    public void InitiateTutorial(int type)
    {
        if (type >= 0 && type < ByType.Length)
            _current = ByType[type];
    }

    protected override void OnFirstFrame()
    {
        _state = Zevrin.Current;
        _pauseMenu = GameManager.Current.PauseMenu;
        _skillMenu = SceneGraph.Find<SkillMenuUI>(includeInactive: true);
        _zevrin = GameManager.Current.zevrin;
        _enemies = SceneGraph.Find<ManageEnemies>();
        _panels =
        [
            _swingTutorial, _moveTutorial, _openPhoneTutorial, _openSkillTutorial, _skillMenuTutorial, _airZipTutorial, _combatTutorial,
            _dodgeTutorial,
        ];
        foreach (UIGroup panel in _panels)
            panel.Alpha = 0;
        if (_playHints is not null && GameManager.Current._pauseCanvas.Transform is { Parent: { } hud } menus)
        {
            _playHints.Transform.SetParent(hud, keepWorldPlace: false);
            _playHints.Transform.SiblingIndex = menus.SiblingIndex;
        }
    }

    /// <summary>The hints laid under the menus go with the lesson.</summary>
    protected override void OnDestroy()
    {
        if (_playHints.Exists() && !_playHints.Transform.IsWithin(Transform))
            _playHints.Owner.Destroy();
    }

    protected override void OnFrame()
    {
        if (State.isDead)
        {
            Die();
            return;
        }

        switch (_current)
        {
            case Tutorial.None: Ending(); break;
            case Tutorial.FirstSwing or Tutorial.Swing: SwingLesson(); break;
            case Tutorial.Movement: MovementLesson(); break;
            case Tutorial.Skill: SkillLesson(); break;
            case Tutorial.FirstZip: ZipLesson(); break;
            case Tutorial.FirstCombat: CombatLesson(); break;
            case Tutorial.FirstDodge: DodgeLesson(); break;
        }
    }

    private static void FadeToward(UIGroup panel, float target) =>
        panel.Alpha += (target - panel.Alpha) * MathF.Min(1, FadeRate * Clock.RealDelta);

    /// <summary>Every lesson but the first swing hides its hints at once while the game is paused.</summary>
    private static void Shown(UIGroup panel, bool wanted)
    {
        if (Paused)
            panel.Alpha = 0;
        else
            FadeToward(panel, wanted ? 1 : 0);
    }

    private float HorizontalToFight => Vector2.Distance(_zevrin?.Transform.Position.XZ ?? Vector2.Zero, _firstEncounterPos.XZ);

    private bool AnyTelegraphing
    {
        get
        {
            if (_enemies is null)
                return false;
            foreach (EnemyNPC enemy in _enemies._npcs)
            {
                if (enemy.isOutlineEnabled)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Nothing is taught over the death screen, nor is the death played out in slow motion.</summary>
    private void Die()
    {
        foreach (UIGroup panel in _panels)
            panel.Alpha = 0;
        GameManager.TutorialSlowMo = 1;
        Owner.Destroy();
    }

    private void Ending()
    {
        foreach (UIGroup panel in _panels)
            FadeToward(panel, 0);
        if (_swingTutorial.Alpha <= GoneBelow && _airZipTutorial.Alpha <= GoneBelow && _dodgeTutorial.Alpha <= GoneBelow)
            Owner.Destroy();
    }

    private void SwingLesson()
    {
        if (Clock.Speed > PausedBelow)
        {
            float wanted = _current == Tutorial.FirstSwing ? FirstSwingSpeed : SwingSpeed;
            GameManager.TutorialSlowMo += (wanted - GameManager.TutorialSlowMo) * MathF.Min(1, Clock.RealDelta);
            if (State.State != Zevrin.state.Air || State.isQuickZip)
            {
                GameManager.TutorialSlowMo = 1;
                if (_current == Tutorial.Swing)
                    _current = Tutorial.None;
                else
                    (_once, _current, _walked, _swungAgain) = (false, Tutorial.Movement, 0, false);
            }
        }
        FadeToward(_swingTutorial, 1);
    }

    /// <summary>
    /// Each hint stays until he shows he knows it, and no longer: moving until he has run a few metres on foot, swinging until
    /// he swings again from a fall. A newcomer lands many times on the way to the fight and needs neither at every landing.
    /// </summary>
    private void MovementLesson()
    {
        bool move = false, swing = false;
        if (!_once)
        {
            Learn();
            bool settling = true;
            if (State.State == Zevrin.state.Locomotion)
                move = _walked < LearnedOnFoot;
            else if (State.State == Zevrin.state.Air)
                swing = !State.isSwingEnd && !_swungAgain;
            else
                (_cooldown, settling) = (SettleSeconds, false);

            if (settling && _cooldown >= 0)
                _cooldown -= Clock.Delta;
            if (_cooldown > 0)
                (move, swing) = (false, false);

            // The line plays once, however long he lingers near the fight.
            if (HorizontalToFight < NearFight)
            {
                _once = true;
                StartRoutine(NotGettingThereFast());
            }
        }
        Shown(_swingTutorial, swing && !_once);
        Shown(_moveTutorial, move && !_once);
    }

    private void Learn()
    {
        Vector3 at = _zevrin.Exists() ? _zevrin.Transform.Position : _lastOnFoot;
        if (State.State == Zevrin.state.Locomotion && _moveTutorial.Alpha > GoneBelow)
            _walked += Vector2.Distance(at.XZ, _lastOnFoot.XZ);
        _lastOnFoot = at;
        _swungAgain |= State.State == Zevrin.state.Swinging;
    }

    private IEnumerator<Wait> NotGettingThereFast()
    {
        if (_notGettingThereFast is not null)
            GameManager.Current._subtitle.PlayDialogue(_notGettingThereFast, true);
        yield return Wait.Seconds(LineSeconds);
        _current = ZevrinSkills.Current.AirZip > 0 ? Tutorial.FirstZip : Tutorial.Skill;
    }

    private void SkillLesson()
    {
        PauseMenu? menu = _pauseMenu;
        if (menu is null)
            return;
        if (_cooldown != SkillStarted)
        {
            if (Clock.Speed != 1)
                return;
            _cooldown = SkillStarted;
            GameManager.Current.Pause(true);
            menu.tutorialMode = PauseMenu.TutorialPhone;
            return;
        }

        int mode = menu.tutorialMode;
        FadeToward(_openPhoneTutorial, mode == PauseMenu.TutorialPhone ? 1 : 0);
        FadeToward(_openSkillTutorial, mode == PauseMenu.TutorialSkillsApp ? 1 : 0);
        if (mode == PauseMenu.TutorialBuying)
        {
            FadeToward(_skillMenuTutorial, 1);
            bool onAirZip = _skillMenu?._title.Text == AirZipTitle;
            bool owned = ZevrinSkills.Current.AirZip > 0;
            SetStep(0, !onAirZip && !owned);
            SetStep(1, onAirZip && !owned);
            SetStep(2, onAirZip && owned);
            if (onAirZip && owned)
                menu.tutorialMode = PauseMenu.TutorialLeaving;
            return;
        }

        FadeToward(_skillMenuTutorial, mode == PauseMenu.TutorialLeaving ? 1 : 0);
        if (mode == PauseMenu.NoTutorial)
            _current = Tutorial.FirstZip;
    }

    private void SetStep(int index, bool shown)
    {
        ReadOnlySpan<Transform> steps = _skillMenuTutorial.Transform.Children;
        if (index < steps.Length)
            steps[index].Owner.Active = shown;
    }

    private void ZipLesson()
    {
        FadeToward(_skillMenuTutorial, 0);
        bool onFoot = State.State == Zevrin.state.Locomotion;
        Shown(_moveTutorial, onFoot);
        Shown(_airZipTutorial, !onFoot);
        if (State.isQuickZip || HorizontalToFight < ZipNearFight)
            _current = Tutorial.None;
    }

    /// <summary>
    /// The attack card until he chains two hits; the first thug to glow hands over to the dodge lesson at once, since the game
    /// then asks for Q, and a newcomer who has not yet chained his hits comes back here after it.
    /// </summary>
    private void CombatLesson()
    {
        bool wanted = false;
        if (!_comboLearned)
        {
            if (State.currentCombo > 1)
            {
                (_cooldown, _comboLearned) = (0, true);
                if (_dodgeLearned)
                    _current = Tutorial.None;
                return;
            }
            if (State.isFighting || State.isDodging || State.isPerfomingFinisher)
                _cooldown = CombatRest;
            else
            {
                if (_cooldown >= 0)
                    _cooldown -= Clock.RealDelta;
                wanted = _cooldown <= 0;
            }
        }

        if (AnyTelegraphing && !_dodgeLearned)
        {
            (_once, _cooldown, _current, _combatTutorial.Alpha) = (false, 0, Tutorial.FirstDodge, 0);
            return;
        }
        Shown(_combatTutorial, wanted);
    }

    private void DodgeLesson()
    {
        _combatTutorial.Alpha = 0;
        if (_enemies?._npcs.Count is null or 0)
        {
            _current = Tutorial.None;
            GameManager.TutorialSlowMo = 1;
            return;
        }

        _cooldown += Clock.RealDelta;
        bool wanted = false;
        if (!_once)
        {
            if (Clock.Speed > PausedBelow)
            {
                float factor = 1;
                if (!State.isHurting && AnyTelegraphing)
                    (factor, wanted) = (DodgeSpeed, true);
                GameManager.TutorialSlowMo += (factor - GameManager.TutorialSlowMo) * MathF.Min(1, 2 * Clock.RealDelta);
            }
            if (State.isDodging && _cooldown > 1)
            {
                _once = true;
                GameManager.TutorialSlowMo = 1;
            }
        }
        else if (_dodgeTutorial.Alpha < GoneBelow)
            (_dodgeLearned, _cooldown, _current) = (true, 0, _comboLearned ? Tutorial.None : Tutorial.FirstCombat);
        Shown(_dodgeTutorial, wanted);
    }
}
