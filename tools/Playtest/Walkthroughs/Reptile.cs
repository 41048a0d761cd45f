using MoltriZevrin.Content.Catalogue;
using MoltriZevrin.Content.Cutscenes;
using MoltriZevrin.Content.Missions;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// The reptile's chapter from a profile saved after the bad dream: the morning after on his roof, the way to the shipyard, the
/// reptile waiting there and the fight with it, every scene watched shot by shot and the fight pictured at its busiest.
/// </summary>
public sealed class Reptile : Walkthrough
{
    private const int FirstStage = 14;
    private const float FightSeconds = 400;

    public override string Name => "reptile";

    private static StoryProgress Story => StoryProgress.Instance!;

    private static ZevrinController Hero => GameManager.Current.zevrin;

    /// <summary>A player who has come through the dream with the skills the streets paid for, and reads along.</summary>
    public override void PrepareProfile()
    {
        StreetFightMoves.Trained();
        Preferences.SetInt("Upgrade_Swing", 3);
        Preferences.SetInt(StoryProgress.StoryKey, FirstStage);
        Preferences.SetString(SuitEquip.EquipedSuitKey, SuitCatalogue.Holder.AllSuits[SuitCatalogue.EarnedSuit].SuitName);
        GameOptions.SetSubtitle((int)GameOptions.QualitySubtitle.TextWithBG);
        GameOptions.SetDifficulty(Difficulty);
    }

    /// <summary>The player has set the game easy, as someone would who plays for the story.</summary>
    private const int Difficulty = 0;

    public override void Play(Player player)
    {
        player.EnterCity(watchCutscenes: true);
        OpeningSteps steps = new(player);
        StreetFightMoves moves = new(player) { EvadesBlasts = true };
        player.Expect("no start-up scene plays before the dream's morning", Story.currentProgress == FirstStage);
        steps.Watch(ReptileScenes.Awake.Name, () => Waypoint(ReptileScenes.ShipyardWaypoint) is not null);
        player.WaitUntil("the objective shows", () => player.Sees("Find out what crawled"), 10);
        player.Picture("shipyard-objective");

        float setOff = Clock.Time;
        Vector3 yard = Waypoint(ReptileScenes.ShipyardWaypoint)!._waypoint.Position;
        moves.TravelTo("he heads for the shipyard", () => yard, () => Playing(ReptileScenes.FaceOff.Name), StreetFightMoves.TravelSeconds);
        float travelled = Clock.Time - setOff;
        steps.Watch(ReptileScenes.FaceOff.Name, () => Story.currentProgress == 15);

        ReptileBoss boss = SceneGraph.Find<ReptileBoss>()!;
        player.WaitUntil("the boss's health bar fills out", () => boss.HealthBar!.Size.X > 240, 5);
        player.Expect("the fight's music plays", GameManager.Current.BGM._forceCombat);
        player.Picture("boss-fight-start");
        player.MeanErrors("ReptileFightEnd");
        FightTheBoss(player, moves, boss);
        player.WaitUntil("the reptile's fall moves the story on", () => Story.currentProgress == 16, 5);
        Console.WriteLine($"The way to the shipyard took {travelled:0} s; the fight {_fought:0} s, with {moves.Dodges} dodges, " +
            $"{_pulls} tongue pulls, {_volleys} volleys spat, and the hero ending on {Zevrin.Current.health:0} health.");
    }

    private float _fought;
    private int _pulls, _volleys;

    /// <summary>
    /// Fights the reptile as the street's fights are fought, until it falls, picturing its dash, its perch, its tongue and the brood
    /// that hatches from its eggs; a hero knocked out gets up from the death screen and goes at it again.
    /// </summary>
    private void FightTheBoss(Player player, StreetFightMoves moves, ReptileBoss boss)
    {
        float start = Clock.Time;
        HashSet<string> pictured = [];
        bool spitting = false, pulling = false;
        void Moment(string name)
        {
            if (pictured.Add(name))
                player.Picture($"boss-{name}");
        }

        bool won = moves.Fight(() => boss._manager.isDead, FightSeconds, Moment, () =>
        {
            if (boss._dashAttack && boss.DashArrow.Owner.Active)
                Moment("dash");
            if (boss._isSpitting != spitting && (spitting = boss._isSpitting))
                _volleys++;
            if (boss._isSpitting && boss.Transform.Position.Y > boss.SpitPoint.Position.Y - 0.5f)
                Moment("perched");
            if (boss._tongueAttack != pulling && (pulling = boss._tongueAttack))
                _pulls++;
            if (boss.tongueFactor > 0.6f)
                Moment("tongue");
            if (boss.enemyNPCs.Count >= 2)
                Moment("busiest");
            return Evade(player, moves, boss);
        });
        _fought = Clock.Time - start;
        player.Expect($"the reptile is beaten (boss health {boss._manager.health})", won);
    }

    /// <summary>
    /// While it is up on its perch he cannot reach it: he backs off out of its leap and keeps running round it, so that what it spits
    /// lands where he was.
    /// </summary>
    private static bool Evade(Player player, StreetFightMoves moves, ReptileBoss boss)
    {
        float near = (Hero.Transform.Position - boss.Transform.Position).Flat.Length();
        // It leans into the charge a moment before it runs, which is when the flip has to start.
        bool charging = boss._dashAttack && boss.anim.Bool("Dash") && near < ChargeDodgeReach;
        bool leaping = boss._isSpitting && near < DodgeReach && boss.Transform.Position.Y < Hero.Transform.Position.Y + 1;
        if ((charging || leaping) && !Zevrin.Current.isDodging)
            player.Tap(Key.Q);
        if (boss._dashAttack)
        {
            // Off the line of the arrow, the way a player reads it.
            moves.Face(Hero.Transform.Position + Vector3.Cross(Vector3.UnitY, boss._dashDir) * 10);
            player.Hold(Key.W, Key.Shift);
            return true;
        }
        return boss._isSpitting && KeepMoving(player, moves, boss);
    }

    /// <summary>Metres within which the reptile's charge or leap is dodged rather than outrun.</summary>
    private const float DodgeReach = 6;

    /// <summary>The charge comes at 35 m/s, so it is dodged while still this far off.</summary>
    private const float ChargeDodgeReach = 14;

    private static bool KeepMoving(Player player, StreetFightMoves moves, ReptileBoss boss)
    {
        Vector3 away = (Hero.Transform.Position - boss.Transform.Position).Flat;
        Vector3 round = Vector3.Cross(Vector3.UnitY, away.Normalized);
        moves.Face(Hero.Transform.Position + (away.Length() < KeepAway ? away.Normalized : round) * 10);
        player.Hold(Key.W, Key.Shift);
        return true;
    }

    /// <summary>Metres from the reptile's feet beyond which its landing does not reach him.</summary>
    private const float KeepAway = 14;

    private static CutsceneWaypoint? Waypoint(string name) =>
        SceneGraph.FindAll<CutsceneWaypoint>().FirstOrDefault(waypoint => waypoint.Owner.Name == name);

    private static bool Playing(string scene) =>
        Zevrin.Current.cutsceneMode && SceneGraph.FindAll<CutsceneSequence>().Any(running => running.Owner.Name == scene);
}
