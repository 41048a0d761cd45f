/*
 * Other code reads and writes the hero's state through Current, mostly as plain public fields. The
 * frame step passes on the combat mark, and the fixed step runs down the combo, caps traversal
 * speed and heals him outside fights. Damage, combo and swing assist go through methods because
 * they have side effects: the death event, the combo text and the swing settings. The animation
 * properties turn the same flags into clip names.
 */
using System.Globalization;

namespace MoltriZevrin.Game.Hero;

/// <summary>The hero's shared record in this scene: what he is doing, his health and combo, and the modes that missions set.</summary>
public sealed partial class Zevrin : Component
{
    public const float DefaultComboCooldown = 10;
    private const int FullHealth = 100;
    private const int RegeneratedHealth = 50;
    private const int CriticalHealth = 15;

    public state State = state.Locomotion;
    public int health = FullHealth;
    public bool isDead;
    public SwingAssist swingAssist = SwingAssist.SemiAssisted;

    /// <summary>Builds up from 1 over a chain of swings and zips, and makes each of them faster.</summary>
    public float TraversalSpeed;
    public float TraversalSpeedNormalized;
    public float TraversalSpeedLimit = 3;

    public int currentCombo;
    public float comboCooldown;

    /// <summary>
    /// Nothing here clears this, so onPlayerDeath is raised once at most for this component, even
    /// if health is restored.
    /// </summary>
    private bool _deadOnce;
    /// <summary>
    /// Health is a whole number, so the fractions of a point regained in each fixed step gather
    /// here.
    /// </summary>
    private float _healthBuffer;

    /// <summary>Raised once, when health first drops to 0.</summary>
    public event Action? onPlayerDeath;

#pragma warning disable CS8981 // The enum gives way to the field State, which is named far more often.
    public enum state
#pragma warning restore CS8981
    {
        Locomotion = 1,
        Air = 2,
        WallCrawling = 4,
        ZipToPoint = 8,
        Crouch = 16,
        Combat = 32,
        Swinging = 64,
        Gliding = 128,
        Interaction = 256,
    }

    public enum SwingAssist
    {
        NoAssist,
        SemiAssisted,
        Assisted,
        BabySwing,
    }

    public static Zevrin Current => SceneSingleton<Zevrin>.Summon("Zevrin State", static () => new Zevrin());

    public static bool CanChangeLighting => Current is { interiorMode: false, cutsceneMode: false, forceNoCustomLighting: false };

    protected override void OnDestroy() => SceneSingleton<Zevrin>.Leave(this);

    public static string AirZipAnimation =>
        Current.IsHeadFirst ? "Front_Zip_Fall" : Current.isFallingBack ? "Front_Zip_FallBack" : "Front_Zip";

    public static string ZipPointAnimation =>
        Current.IsHeadFirst ? "ZipFall" : Current.isFallingBack ? "ZipFallBack" : Current.isGrounded ? "ZipStand" : "ZipAir";

    public static string GlideStartAnimation =>
        Current.isFallingBack ? "Glide_Start_FallBack" : Current.isFalling ? "Glide_Start_Fall" : "Glide_Start";

    /// <summary>
    /// Gliding counts as head first even while isFallingBack is set, so the zip clips for falling
    /// back are not chosen during a glide.
    /// </summary>
    private bool IsHeadFirst => (isFalling && !isFallingBack) || State == state.Gliding;

    /// <summary>
    /// The sum may pass the limit for a moment; the next fixed step cuts it back.
    /// </summary>
    public static void AddTraversalSpeed(float value) => Current.TraversalSpeed += value;

    /// <summary>
    /// The value is a share of the current limit: 0.5 with a limit of 3 gives a speed of 1.5.
    /// </summary>
    public static void SetTraversalSpeedNormalized(float value) =>
        Current.TraversalSpeed = Scalar.Clamp01(value) * Current.TraversalSpeedLimit;

    /// <summary>Whether he is tumbling down after hitting a wall, and has not begun to land.</summary>
    public static bool CheckCrashFall(Animator animator) =>
        animator.Current(HeroLayer.Air).Name == "WallCrashFalling" && animator.Next(HeroLayer.Air).Name != "Null_Air";

    /// <summary>Reads a cutscene's tether, such as "(right, 0.1, 1.5, 0.3)" or "left,0,2,1,world".</summary>
    public static void ParseCoordsString(string str, out bool mirror, out bool world, out Vector3 coords)
    {
        string cleaned = str.Replace("(", "").Replace(")", "").Trim();
        string[] parts = cleaned.Split(',', StringSplitOptions.TrimEntries);
        // A missing or unreadable number rejects the whole string: it is logged, and the caller
        // gets no mirroring, local space and zero coordinates.
        if (parts.Length < 4 || !TryRead(parts[1], out float x) || !TryRead(parts[2], out float y) || !TryRead(parts[3], out float z))
        {
            Log.Error("Invalid string format: " + cleaned);
            (mirror, world, coords) = (false, false, Vector3.Zero);
            return;
        }

        // Any first word but "right" means not mirrored, and a fifth part is optional. "(right,
        // 0.1, 1.5, 0.3)" gives mirror true, world false and (0.1, 1.5, 0.3).
        mirror = parts[0].Equals("right", StringComparison.OrdinalIgnoreCase);
        world = parts.Length > 4 && parts[4].Equals("world", StringComparison.OrdinalIgnoreCase);
        coords = new Vector3(x, y, z);

        // The invariant culture reads "0.1" alike on systems that write decimals with a comma.
        // IsFinite turns away NaN and infinity, which TryParse accepts.
        static bool TryRead(string text, out float value) =>
            float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
    }

    /// <summary>Answers whether he is dead.</summary>
    public bool TakeDamage(int damage)
    {
        // Health stops at 0, so 25 damage at 10 health leaves 0 and the equality test below holds.
        health = Math.Max(health - damage, 0);
        isDead = health == 0;
        if (isDead && !_deadOnce)
        {
            // Set before the event, so a handler that deals damage again cannot raise it twice.
            _deadOnce = true;
            onPlayerDeath?.Invoke();
        }

        return isDead;
    }

    public void AddCombo()
    {
        currentCombo++;
        // Each hit restarts the full countdown instead of adding to what is left.
        comboCooldown = DefaultComboCooldown;
        GameManager.Instance?.SetComboText(currentCombo);
    }

    public void BreakCombo() => (comboCooldown, currentCombo) = (0, 0);

    public void UpdateSwingAssist(SwingAssist assist)
    {
        // Kept even when there is no GameManager; only the text and the swing component need one.
        swingAssist = assist;
        if (GameManager.Instance is not { } hub)
            return;

        hub._babySwingText.Active = assist == SwingAssist.BabySwing;
        // BabySwing assists as strongly as Assisted and differs here only by its text. An unlisted
        // value leaves the strength as it was.
        hub.zevrin.swing.swingAssist = assist switch
        {
            SwingAssist.NoAssist => ZevrinSwing.LeastAssist,
            SwingAssist.SemiAssisted => 0.75f,
            SwingAssist.Assisted or SwingAssist.BabySwing => 1,
            _ => hub.zevrin.swing.swingAssist,
        };
    }

    /// <summary>
    /// The right side is read before either field is assigned, so the mark is passed on before it
    /// is cleared. A fight that stops marking therefore drops out by itself.
    /// </summary>
    protected override void OnFrame() => (insideCombatZone, markCombatZone) = (markCombatZone, false);

    protected override void OnFixedStep()
    {
        // The countdown runs only while there is a combo, because the first test cuts the second
        // short.
        if (currentCombo > 0 && (comboCooldown -= Clock.Delta) <= 0)
            currentCombo = 0;
        TraversalSpeed = MathF.Min(TraversalSpeed, TraversalSpeedLimit);
        if (!insideCombatZone && health < RegeneratedHealth)
            Regenerate();
    }

    private void Regenerate()
    {
        // He regains one point a second, or two a second at 15 health or less.
        _healthBuffer += health <= CriticalHealth ? 2 * Clock.Delta : Clock.Delta;
        if (_healthBuffer >= 1)
        {
            _healthBuffer = 0;
            health++;
        }

        // Health of 49 is rounded up to 50, which ends the healing: from 48, the next whole point
        // gives 49 and then 50 in the same step.
        if (health >= RegeneratedHealth - 1)
            health = RegeneratedHealth;
    }

    /// <summary>The theme colours of every screen.</summary>
    public static class Colors
    {
        public static readonly Color MainColor = new(1, 0.78f, 0);
        public static readonly Color SecondaryColor = Color.Hex(0x2e2e2e);
    }
}
