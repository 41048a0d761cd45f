/*
 * The int fields marked IntStepper are the skills, found once by reflection; a field's name is
 * both its save key and the identifier that a description must carry. Levels are loaded on waking
 * and their effects applied on the first frame. Upgrade raises one field, then SaveUpgrades writes
 * them all and refreshes the effects. The public index methods count places in SkillDataInOrder,
 * and FindLevel leads from such a place to its field.
 */
using System.Reflection;

namespace MoltriZevrin.Game.Hero;

/// <summary>The hero's skill levels, which the player buys with credits.</summary>
public sealed class ZevrinSkills : Component
{
    // What Upgrade answers.
    public const int Upgraded = 0;
    public const int AlreadyMastered = 1;
    public const int UnknownSkill = 2;
    public const int TooExpensive = 5;

    private const string SavePrefix = "Upgrade_";

    /// <summary>
    /// Both tables are indexed by level, with an entry for level 0, so a skill's IntStepper maximum
    /// must not pass its table's last index.
    /// </summary>
    private static readonly float[] _jumpMultiplier = [0, 0.5f, 0.75f, 1];
    private static readonly float[] _swingSpeed = [3, 4, 6, 8, 10, 10];

    /// <summary>
    /// GetFields promises no order, so the metadata token is used to keep the order of declaration.
    /// The key and value arrays below both follow it and so pair up by position.
    /// </summary>
    private static readonly FieldInfo[] Levels =
        [.. typeof(ZevrinSkills).GetFields().Where(level => level.IsDefined(typeof(IntStepperAttribute)))
            .OrderBy(level => level.MetadataToken)];

    /// <summary>
    /// Renaming one of these fields cuts it off from its saved level and from the description whose
    /// identifier names it.
    /// </summary>
    [IntStepper(0, 5, 1)] public int Swing;
    [IntStepper(0, 1, 1)] public int WaterSurf;
    [IntStepper(0, 1, 1)] public int WallSlideDown;
    [IntStepper(0, 2, 1)] public int WallSlideUp;
    [IntStepper(0, 3, 1)] public int PowerJump;
    [IntStepper(0, 2, 1)] public int PointLaunch;
    [IntStepper(0, 2, 1)] public int Dodge;
    [IntStepper(0, 3, 1)] public int Takedown;
    [IntStepper(0, 3, 1)] public int Combat;
    [IntStepper(0, 3, 1)] public int DashAttack;
    [IntStepper(0, 3, 1)] public int CornerDive;
    [IntStepper(0, 2, 1)] public int AirZip;
    [IntStepper(0, 1, 1)] public int SlingShot;

    /// <summary>The descriptions, in the order of the skills page; every index below is one of these.</summary>
    public SkillDescriptionData[] SkillDataInOrder = [];

    public static ZevrinSkills Current => SceneSingleton<ZevrinSkills>.Summon("Zevrin Skills", static () => new ZevrinSkills());

    public static string[] GetSkillKeys_InOrder() => [.. Levels.Select(KeyOf)];

    /// <summary>
    /// These are the stored numbers, not the fields, so they have not been clamped as LoadUpgrades
    /// does.
    /// </summary>
    public static int[] GetSkillValues_InOrder() => [.. Levels.Select(level => Preferences.GetInt(KeyOf(level)))];

    /// <summary>Levels index tables, so one that a damaged or foreign save puts out of range is pulled back in.</summary>
    public void LoadUpgrades()
    {
        foreach (FieldInfo level in Levels)
        {
            IntStepperAttribute range = level.GetCustomAttribute<IntStepperAttribute>()!;
            // A saved 9 for Swing, whose range is 0 to 5, is loaded as 5.
            level.SetValue(this, Scalar.Clamp(Preferences.GetInt(KeyOf(level)), range.min, range.max));
        }
    }

    public void SaveUpgrades()
    {
        foreach (FieldInfo level in Levels)
            Preferences.SetInt(KeyOf(level), ValueOf(level));
        Preferences.Save();
        UpdateZevrinSkills();
    }

    public void ResetUpgrades()
    {
        foreach (FieldInfo level in Levels)
        {
            Preferences.Delete(KeyOf(level));
            level.SetValue(this, 0);
        }
    }

    /// <summary>Refreshes what follows from the levels.</summary>
    public void UpdateZevrinSkills()
    {
        GameManager.Instance?.zevrin.interations.LoadDiveSkill();
        Zevrin.Current.TraversalSpeedLimit = _swingSpeed[Swing];
    }

    public float JumpMultipler() => _jumpMultiplier[PowerJump];

    /// <summary>Rolls the damage of one blow.</summary>
    public int CombatPower() => Combat switch
    {
        1 => Dice.Shared.Range(15, 23),
        2 => Dice.Shared.Range(20, 27),
        3 => Dice.Shared.Range(25, 35),
        _ => Dice.Shared.Range(13, 18),
    };

    public SkillDescriptionData GetData(int index) => SkillDataInOrder[index];

    public string GetTitle(int index) => GetData(index)._title;

    public string GetDescription(int index) => GetData(index)._description;

    /// <summary>The level, the number of levels and the price of the next, which is -1 when there is none.</summary>
    public (int Level, int Max, int Cost) GetCurrentMaxCost(int index)
    {
        // The default answer is all zeros; GetVideoClip and GetUpdateFill recognise an unknown
        // skill by its Max of 0.
        if (FindLevel(index) is not { } field)
            return default;

        (int level, int[] costs) = (ValueOf(field), GetData(index)._cost);
        // Entry n of the costs is the price of going from level n to n + 1. With three costs,
        // level 1 is charged costs[1], and level 3 has no next price.
        return (level, costs.Length, level < costs.Length ? costs[level] : -1);
    }

    /// <summary>
    /// The clip previews the next level; a mastered skill keeps showing the last, so level 3 of 3
    /// uses index 2. The previews must be as many as the costs.
    /// </summary>
    public IVideoClip? GetVideoClip(int index) =>
        GetCurrentMaxCost(index) is (var level, > 0 and var max, _) ? GetData(index)._preview[Math.Min(level, max - 1)] : null;

    /// <summary>
    /// The cast comes before the division, so level 1 of 3 fills a third and not 0.
    /// </summary>
    public float GetUpdateFill(int index) => GetCurrentMaxCost(index) is (var level, > 0 and var max, _) ? (float)level / max : 0;

    /// <summary>Raises a skill by a level if the player can afford it. Taking the credits is left to the caller.</summary>
    public int Upgrade(int index, out int cost)
    {
        cost = -1;
        if (FindLevel(index) is not { } field)
            return UnknownSkill;

        (int level, int max, cost) = GetCurrentMaxCost(index);
        // Tested before the money, since a mastered skill's cost is -1 and not a price.
        if (level >= max)
            return AlreadyMastered;
        if (!MetaManager.HasEnoughMoney(cost))
            return TooExpensive;

        // The ceiling here is the number of costs, while loading clamps to the IntStepper range,
        // so the two must agree for a bought level to survive a reload.
        field.SetValue(this, level + 1);
        SaveUpgrades();
        return Upgraded;
    }

    protected override void OnWake()
    {
        // The GameManager's descriptions take precedence; without them the component keeps its
        // own.
        SkillDataInOrder = GameManager.Instance?.SkillDataInOrder ?? SkillDataInOrder;
        LoadUpgrades();
    }

    protected override void OnDestroy() => SceneSingleton<ZevrinSkills>.Leave(this);

    protected override void OnFirstFrame() => UpdateZevrinSkills();

    private static string KeyOf(FieldInfo level) => SavePrefix + level.Name;

    private int ValueOf(FieldInfo level) => (int)level.GetValue(this)!;

    private FieldInfo? FindLevel(int index)
    {
        string identifier = GetData(index)._identifier;
        // A description whose identifier matches no skill field is logged and answered with null,
        // which callers must handle. An index outside SkillDataInOrder throws before that.
        FieldInfo? found = Array.Find(Levels, level => level.Name == identifier);
        if (found is null)
            Log.Error("Skill Not Available : " + identifier);
        return found;
    }
}
