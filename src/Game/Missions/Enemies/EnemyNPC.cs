namespace MoltriZevrin.Game.Missions;

/// <summary>An enemy: takes the hero's blows and dies of them, strikes and shoots back, and shows when it is about to.</summary>
public sealed partial class EnemyNPC : ZevrinHitTarget
{
    public enum Type { Melee, Shooter }

    public enum State { Wait, Attack, SpecialAttack }

    public enum EnemyType { Thugs, Reptile }

    private const float HurtSeconds = 1;
    private const float HitStopSeconds = 0.1f;

    public static event Action<EnemyNPC>? OnEnemyDead;

    public Type type;

    /// <summary>Called once it has fallen; templates clear up after it here.</summary>
    public Action? onDead;

    public Action? onHitPlayer;

    /// <summary>Keeps the hero passing through it even while he fights it.</summary>
    public bool TempColliderTrigger;

    public EnemyType enemyType;
    public State state;
    public bool isDead;

    /// <summary>Whether it fights; a crime holds its gang idle until the hero arrives.</summary>
    public bool combatBehaviour = true;

    /// <summary>
    /// Set by the hero on each frame that he presses this enemy, and cleared by its fighting at each fixed step. Every fixed step that
    /// the next frame brings still sees it, however many a long frame brings, so that it stands still under his blows on a slow
    /// machine as on a fast one.
    /// </summary>
    public bool receivingAttack
    {
        get => field || _pressedInFrame == Clock.Frame - 1;
        set
        {
            field = value;
            if (value)
                _pressedInFrame = Clock.Frame;
        }
    }

    private int _pressedInFrame = -2;

    /// <summary>The damage of one strike: at least X and below Y.</summary>
    public (int X, int Y) attackPower = (10, 20);

    public bool isHurting;
    public int HurtLayer = 1;
    public int HitBoxIndex;
    public float attackRadius = 4;
    public required NavigationAgent agent;

    /// <summary>The inner and outer radius of the ring round the hero on which it waits its turn.</summary>
    public Vector2 _idleRange = new(3, 6);

    public SkinnedRenderer? _skin;

    /// <summary>0 takes a skin from the director's bag; anything else keeps the template's.</summary>
    public int VariationID = -1;

    public bool isOutlineEnabled;
    public Transform? _granadePoint;
    public SoundClip[] _hurtSFX = [];
    public SoundClip[] _effortSFX = [];

    /// <summary>Where it means to stand.</summary>
    public Vector3 _intendedPosition;

    /// <summary>Seconds for which it holds back.</summary>
    public float _cooldown;

    private Material? _mat;
    private UniqueRandomPicker<SoundClip>? _hurtSFXRandom;
    private UniqueRandomPicker<SoundClip>? _effortSFXRandom;
    private float _moveToPlayer;
    private float _lastHurt;
    private Granade? _granadeInHand;
    private Vector3 _granadeTarget;

    public CapsuleCollider _collider => field ??= Owner.Require<CapsuleCollider>();

    public Animator _anim => field ??= Owner.Require<Animator>();

    public ManageEnemies _manager => field ??= SceneGraph.Require<ManageEnemies>();

    private SoundSource? _audioSource => field ??= Owner.Get<SoundSource>();

    private static Zevrin Hero => Zevrin.Current;

    private ZevrinController? Zevrin_ => _manager._zevrin;

    public int AttackDamage() => Dice.Shared.Range(attackPower.X, attackPower.Y);

    /// <summary>
    /// Answers whether the blow killed it; with <paramref name="_finisherWait"/> it then waits for the finisher to fell it.
    /// </summary>
    public bool Hit(bool _right, bool _finisherWait)
    {
        if (isDead)
            return false;

        DropGranade();
        health -= ZevrinSkills.Current.CombatPower();
        HitStopEffect();
        _anim.Play(_right ? "Hit_L" : "Hit_R", HurtLayer, 0);
        if (_hurtSFXRandom is not null && (Dice.Cosmetic.Range(0, 3) != 2 || health <= 0))
            PlayOwn(_hurtSFXRandom.GetNext()!, 0.98f);
        RaiseTakeDamage();
        _lastHurt = Clock.Time + HurtSeconds;
        if (health > 0)
            return false;
        Dead(_finisherWait);
        return true;
    }

    public void HitStopEffect() => StartRoutine(_anim.Hold("HitStop", HitStopSeconds));

    public void ForceMovePosition(Vector3 position)
    {
        if (agent.Enabled && !isDead)
            agent.Destination = position;
        Transform.Position = position;
    }

    /// <summary>Plays its half of the hero's finisher.</summary>
    public void PerformFinisher_Victim(string _finiser)
    {
        DropGranade();
        _anim.Play(_finiser + "_Hit");
    }

    public void Attack()
    {
        if (isDead)
            return;
        Owner.Get<MeleeThug>()?.Attack();
        Owner.Get<ShooterThug>()?.Shoot();
    }

    /// <summary>The red rim that warns the hero a blow or a shot is coming.</summary>
    public void SetOutline(bool enable)
    {
        if (enable)
            _manager._outlinedNPC.Add(this);
        else
            _manager._outlinedNPC.Remove(this);
        if (_mat is null)
            return;
        _mat.OutlineWidth = enable ? 0.02f : 0;
        isOutlineEnabled = enable;
    }

    /// <summary>The turn that faces the hero across the ground.</summary>
    public Quaternion LookPlayer() => Zevrin_ is { } hero ? Transform.Facing(hero.Transform.Position) : Transform.Rotation;

    public void DestroyAndParticle(Template<ParticleEmitter>? _particle) => StartRoutine(Vanish(10, _particle));

    public void DestroyThis(float timer) => StartRoutine(Vanish(timer, null));

    public void InstanceParticle(Template<ParticleEmitter>? _particle)
    {
        Transform hips = _anim.Bone(HumanBone.Hips) ?? Transform;
        _particle?.Spawn(hips.Position, Quaternion.Identity).Play();
    }

    protected override void OnFirstFrame()
    {
        if (_hurtSFX.Length > 0)
            _hurtSFXRandom = new(Dice.Cosmetic, _hurtSFX);
        if (_effortSFX.Length > 0)
            _effortSFXRandom = new(Dice.Cosmetic, _effortSFX);
        if (_skin is not null)
        {
            _mat = _skin.Material = _skin.Material.Copy();
            if (VariationID == 0 && _manager.ThugVariation.GetNext() is { } skin)
                _mat.MainTexture = skin;
        }

        isOutlineEnabled = false;
        _intendedPosition = Transform.Position;
    }

    protected override void OnFixedStep()
    {
        if (_cooldown > 0)
            _cooldown -= Clock.Delta;
        isHurting = Clock.Time < _lastHurt;
    }

    /// <summary>An enemy that goes without dying leaves the fight all the same.</summary>
    protected override void OnDestroy() => SceneGraph.Find<ManageEnemies>()?.RemoveEnemy(this);

    private void Dead(bool finisherWait)
    {
        isDead = true;
        if (!finisherWait)
            _anim.FadeTo(_manager.GenericDeadAnim.GetNext()!, 0.05f);
        agent.Enabled = _collider.Enabled = false;
        SetOutline(false);
        OnEnemyDead?.Invoke(this);
        ZevrinTracker.Count(HeroAction.EnemyDefeated);
        onDead?.Invoke();
    }

    private void PlayOwn(SoundClip clip, float lowestPitch)
    {
        if (_audioSource is not { } source)
            return;
        source.Pitch = Dice.Cosmetic.Range(lowestPitch, 1.1f);
        source.PlayOnce(clip);
    }


    private IEnumerator<Wait> Vanish(float seconds, Template<ParticleEmitter>? particle)
    {
        yield return Wait.Seconds(seconds);
        if (particle is not null)
            InstanceParticle(particle);
        Owner.Destroy();
    }
}
