/*
 * Builds the city's screen canvases and the one Game Manager object, and wires the two together.
 * AddTo first adds the canvases, catching their groups and texts in out variables as it nests
 * them. It then hands those to a GameManager along with dialogs, voice lines, sounds, effects and
 * weapons, and returns that manager to the caller. HitEffect and WallHitEffect each finish one
 * child object for it, pairing a sound with a particle burst.
 */
using MoltriZevrin.Content.Enemies;
using MoltriZevrin.Content.Hero;
using MoltriZevrin.Content.Screens;
using MoltriZevrin.Content.Sounds;
using MoltriZevrin.Content.Speech;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Shell;

/// <summary>The city's hub, with the empty canvases that the HUD and the pause menu then fill.</summary>
public static class CityHub
{
    /// <summary>
    /// Range passed for the car horns only; the whooshes and swipes built beside them pass none.
    /// </summary>
    private const float StreetEarshot = 60;

    /// <summary>Over everything of the city's own, under the faders.</summary>
    private const int IntroCoverOrder = 99;

    /// <summary>
    /// The canvases have to come first, because the manager's initializer reads the variables that
    /// their As calls assign.
    /// </summary>
    public static GameManager AddTo(SceneDraft scene)
    {
        // Gameplay, Speech and Pause are siblings under Overall, so gameplay can be hidden without
        // taking the subtitles or the pause menu with it.
        scene.Add(HudCanvas("Screens", 0, Group("Overall",
            Group("Gameplay", Note("Baby Swing", 10).Outlined().At(Anchor.Bottom, 0, 8).Hidden().As(out UIText babySwing),
                    Note("<b><color=#ffc600>*MODDED SUIT</color></b>", 11).OneLine().Outlined().At(Anchor.BottomRight, -10, 6).Hidden()
                        .As(out UIText modded))
                .With(new CapturesCursor()).As(out UIGroup gameplay),
            Group("Speech").As(out UIGroup speech),
            Group("Pause").As(out UIGroup pause)).As(out UIGroup overall)).Owner);
        // Order 100 puts this one above the intro cover at 99, so a fade that starts while the
        // cover is still up draws over it.
        scene.Add(Canvas("Fader", 100, Group("Black", Image(null, Color.Black).Blocking()).Faded().As(out UIGroup fader)).Owner);

        // The city comes up out of black rather than popping in; the cover lets clicks through and then removes itself.
        scene.Add(Canvas("Intro Cover", IntroCoverOrder, Group("Cover", Image(null, Color.Black)).With(new FaderIntro())).Owner);

        SceneObject hub = scene.Add("Game Manager");
        // The initializer runs before hub.Add receives the manager, so every field below is set by
        // then. Entries given a lambda pass a recipe that fills whatever root it is handed, while
        // the AddChild ones build their object under the hub at once.
        GameManager manager = hub.Add(new GameManager
        {
            _overallCanvas = overall,
            _gameplayCanvas = gameplay,
            _pauseCanvas = pause,
            _fader = fader,
            _moddedSuitText = modded.Owner,
            _rewardedAd = hub.Add(new UserRewardedAd()),

            _messageBox = Dialogs.Message,
            _glideBox = Dialogs.GlideOffer,
            _adRewardBox = Dialogs.Reward,
            _celebBox = Dialogs.Celebration,
            _waypointTemplate = Waypoints.Template,
            _subtitle = SubtitleLines.AddTo(speech),
            _outOfBounds = HeroLines.OutOfBounds,
            _crimeSpotted = HeroLines.CrimeSpotted,
            _crimeCompleted = HeroLines.CrimeCompleted,
            _wallHit = HeroLines.WallHit,
            _startUp = HeroLines.StartUp,

            _uiSource = hub.AddSound(),
            _uiSFX = UiSounds.ByIndex,
            _genericWoosh = new("Woosh", root => root.AddSoundSet(HeroSounds.Whooshes)),
            _combatWoosh = new("Combat Woosh", root => root.AddSoundSet(CombatSounds.Swipes)),
            _honk = new("Honk", root => root.AddSoundSet(CitySounds.Horns, range: StreetEarshot)),
            _slomoEffect = hub.AddChild("Slow Motion").AddSoundSet([CombatSounds.SlowMotion]),
            _foleyEffect = hub.AddChild("Foley").AddSoundSet(HeroSounds.Movement),
            _miscsEffect = hub.AddChild("Mishaps").AddSoundSet(HeroSounds.Mishaps),
            _carImpact = hub.AddChild("Car Impact").AddSound(CitySounds.CarImpact),

            _babySwingText = babySwing.Owner,
            groundImpact = HeroEffects.GroundImpact,
            hitParticle = HitEffect(hub.AddChild("Hit")),
            wallHitParticle = WallHitEffect(hub.AddChild("Wall Hit")),
            playerHurtAudio = hub.AddChild("Hurt").AddSoundSet([CombatSounds.HeroHurt]),

            _granade = Weapons.Grenade,
            _reptileGranade = Weapons.ReptileGrenade,
            explosion = Weapons.Explosion,
            greenExplosion = Weapons.GreenExplosion,
            _bulletTrail = Weapons.Tracer,
            _difficulties = EnemyDirector.Difficulties,
        });
        return manager;
    }

    /// <summary>
    /// Only the emitter is returned; the sounds sit on the same owner, so whoever holds the emitter
    /// reaches them through that object.
    /// </summary>
    private static ParticleEmitter HitEffect(SceneObject owner)
    {
        owner.AddSoundSet(CombatSounds.Hits);
        return Bursts.Sparks(owner);
    }

    /// <summary>
    /// Shares its owner between sound and dust as HitEffect does, but with one crash sound instead
    /// of a set.
    /// </summary>
    private static ParticleEmitter WallHitEffect(SceneObject owner)
    {
        owner.AddSound(HeroSounds.WallCrash);
        return Bursts.Dust(owner);
    }
}
