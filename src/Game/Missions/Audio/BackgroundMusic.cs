namespace MoltriZevrin.Game.Missions;

/// <summary>
/// The city's music director. Swinging or gliding starts the swing track, which carries on through the rest of the traversal and
/// fades only after two seconds of walking; a fight with an engaged enemy cross-fades to the combat loop; cutscenes can force either,
/// fade everything out, or switch to the story's playlist.
/// </summary>
public sealed class BackgroundMusic : Component
{
    private const float CalmSeconds = 2;
    private const float EaseRate = 1.5f;
    private const float CalmFade = 0.05f, ForcedLoopFade = 0.2f, ForcedIntroFade = 0.4f, CrossFade = 0.15f;

    public required SoundSource _loop;
    public required SoundSource _tail;
    public SoundSource? sequencial_loop;

    public required SoundClip swing_start;
    public required SoundClip swing_loop;
    public required SoundClip combat_loop;
    public SoundClip[] sequencial_clips = [];

    /// <summary>Multiplies every level; the hub silences the music with it when the hero dies.</summary>
    public float MasterVolume = 1;

    public float swing_volume = 0.2f;
    public float swing_cutscene_volume = 0.2f;
    public float combat_volume = 0.2f;
    public float combat_cutscene_volume = 0.2f;
    public float sequential_volume = 0.2f;

    public bool _forceFade;
    public bool _forceSwing;
    public bool _forceCombat;
    public bool _swingPlaying;
    public bool _combatPlaying;
    public bool _playSequencial;
    public bool combatZone;

    private float _swingCooldown;
    private int _sequencialIndex;
    private Zevrin? _zevrin;
    private ManageEnemies? _enemyManager;

    public void PlaySequencial(int index)
    {
        if (sequencial_loop is not null && index >= 0 && index < sequencial_clips.Length)
            (sequencial_loop.Clip, _sequencialIndex) = (sequencial_clips[index], index);
        _playSequencial = true;
    }

    public void StopSequencial() => _playSequencial = false;

    /// <summary>Whether the swing and combat tracks are silent; the playlist does not count.</summary>
    public bool isStopped() => !(_loop.IsPlaying || _tail.IsPlaying) || (_loop.Volume <= 0 && _tail.Volume <= 0);

    public void StopAll()
    {
        (_combatPlaying, _swingPlaying) = (false, false);
        Silence(_tail);
        Silence(_loop);
        (_forceFade, _forceCombat, _forceSwing) = (false, false, false);
        sequencial_loop?.Stop();
        _playSequencial = false;
    }

    protected override void OnFixedStep()
    {
        if (_zevrin is null)
        {
            (_zevrin, _enemyManager) = (Zevrin.Current, SceneGraph.Find<ManageEnemies>());
            _loop.Loop = true;

            // Read in the background, once the city has loaded and given back what loading took, so that the first swing or fight
            // does not stall its frame reading its track.
            foreach (SoundClip clip in (SoundClip[])[swing_start, swing_loop, combat_loop])
                clip.Preload();
        }

        combatZone = WantsCombat(_zevrin);
        if (_playSequencial)
        {
            PlayList();
            return;
        }

        if (sequencial_loop is { IsPlaying: true })
        {
            sequencial_loop.Stop();
            _sequencialIndex = 0;
        }

        if (!combatZone && !_combatPlaying)
            SwingRule(_zevrin);
        CombatRule();
    }

    /// <summary>A fight calls for the combat track only once an enemy is engaged, not merely when the hero raises his fists.</summary>
    private bool WantsCombat(Zevrin hero)
    {
        if (_forceCombat)
            return true;
        if (_forceFade || !(hero.State == Zevrin.state.Combat || hero.insideCombatZone))
            return false;
        return _enemyManager is { _npcs: [var first, ..] } && first.combatBehaviour;
    }

    private void PlayList()
    {
        if (_loop.IsPlaying)
            Silence(_loop);
        if (_tail.IsPlaying)
            Silence(_tail);
        if (sequencial_loop is null || sequencial_clips.Length == 0 || sequencial_loop.IsPlaying)
            return;

        sequencial_loop.Clip = sequencial_clips[_sequencialIndex];
        sequencial_loop.Volume = MasterVolume * sequential_volume;
        sequencial_loop.Play();
        _sequencialIndex = (_sequencialIndex + 1) % sequencial_clips.Length;
    }

    private void SwingRule(Zevrin hero)
    {
        float dt = Clock.FixedStep;
        bool calm = _forceFade || hero.State is Zevrin.state.Locomotion or Zevrin.state.Crouch;
        if (calm && !_forceSwing)
        {
            if (!_swingPlaying)
                return;
            if (_forceFade)
            {
                _swingCooldown = 0;
                _loop.Volume -= ForcedLoopFade * dt;
                _tail.Volume -= ForcedIntroFade * dt;
            }

            if ((_swingCooldown -= dt) >= 0)
                return;
            if (FadeOutLoop(dt))
                _swingPlaying = false;
            return;
        }

        float target = MasterVolume * (swing_volume + (_forceSwing ? swing_cutscene_volume : 0));
        EaseToward(_loop, target);
        _swingCooldown = CalmSeconds;
        if (_swingPlaying || !(hero.State is Zevrin.state.Swinging or Zevrin.state.Gliding || _forceSwing))
            return;

        _tail.Clip = swing_start;
        _tail.Volume = target;
        _tail.Play();
        (_loop.Clip, _loop.Volume) = (swing_loop, target);
        _loop.Play(delay: swing_start.Length);
        _swingPlaying = true;
    }

    private void CombatRule()
    {
        float dt = Clock.FixedStep;
        if (combatZone && _swingPlaying)
        {
            _loop.Volume -= CrossFade * dt;
            _tail.Volume -= CrossFade * dt;
            if (_loop.Volume <= 0 && _tail.Volume <= 0)
            {
                _swingPlaying = false;
                _loop.Stop();
                _tail.Stop();
            }
        }
        else if (combatZone)
        {
            if (!_combatPlaying)
            {
                (_loop.Clip, _loop.Volume) = (combat_loop, 0);
                _loop.Play();
                _combatPlaying = true;
            }
            EaseToward(_loop, MasterVolume * (combat_volume + (_forceCombat ? combat_cutscene_volume : 0)));
        }
        else if (_combatPlaying)
        {
            if (_forceFade)
            {
                _swingCooldown = 0;
                _loop.Volume -= ForcedLoopFade * dt;
            }

            if (FadeOutLoop(dt))
                _combatPlaying = false;
        }
    }

    /// <summary>Lowers the loop at the calm rate; true once it has gone quiet and stopped.</summary>
    private bool FadeOutLoop(float dt)
    {
        _loop.Volume -= CalmFade * dt;
        if (_loop.Volume > 0)
            return false;
        _loop.Stop();
        return true;
    }

    private static void EaseToward(SoundSource source, float level) =>
        source.Volume += (level - source.Volume) * Scalar.Clamp01(EaseRate * Clock.FixedStep);

    private static void Silence(SoundSource source)
    {
        source.Volume = 0;
        source.Stop();
    }
}
