using MoltriZevrin.Content.Storyline;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>The story's steps as a player takes them: seeing where a relaunch resumes, climbing a map tower and tuning it.</summary>
internal sealed class OpeningSteps(Player player)
{
    private const float CutsceneSeconds = 60, ClimbSeconds = 60;

    /// <summary>Metres from a tower's middle within which a wall he runs onto is the tower's own.</summary>
    private const float TowerReach = 35;

    /// <summary>Metres from a building's middle at which he is at its foot, or near enough to run straight at its wall.</summary>
    private const float AtTheFoot = 25;

    private readonly StreetFightMoves _moves = new(player);

    private static ZevrinController Hero => GameManager.Current.zevrin;

    /// <summary>
    /// Quits, launches again and goes on with the story: any start-up scene plays out, and the saved stage comes back with its
    /// objective on the HUD.
    /// </summary>
    public void ResumesAfterRelaunch(int stage, string objective)
    {
        player.Relaunch();
        player.EnterCity(watchCutscenes: true);
        Watch("start-up", () => StoryProgress.Instance is { active: true });
        player.Expect($"the story resumes at stage {stage}", StoryProgress.Instance!.currentProgress == stage);
        player.WaitUntil("the objective shows", () => player.Sees(objective), 10);
    }

    /// <summary>
    /// Runs and swings to a roof, climbs onto it and walks to its middle, until <paramref name="arrived"/>, such as a waypoint's scene
    /// starting.
    /// </summary>
    public void Reach(string goal, Vector3 roof, Func<bool> arrived)
    {
        ClimbOnto(roof, arrived);
        player.Hold(Key.W);
        player.WaitUntil(goal, arrived, 20, () => _moves.Face(roof));
        player.Release(Key.W);
    }

    /// <summary>
    /// Sits through the scenes that play, with a picture of each of their shots, until none is playing and <paramref name="after"/>
    /// holds.
    /// </summary>
    public void Watch(string name, Func<bool> after, Action? eachFrame = null)
    {
        player.Release(Key.W, Key.Shift, Key.S);
        player.WaitUntil($"the {name} scenes end", () => !Player.InCutscene && after(), CutsceneSeconds, () =>
        {
            string? playing = CutsceneManager.Instance?._currentSequence?.Owner.Name;
            if (Content.Cutscenes.Screenplays.Written.FirstOrDefault(play => play.Name == playing) is { } scene)
                CutsceneTour.Watch(player, scene, eachFrame: eachFrame);
            else
                eachFrame?.Invoke();
        });
    }

    /// <summary>Swings to a building, runs up its wall and stands on the roof, unless <paramref name="sooner"/> comes first.</summary>
    public void ClimbOnto(Vector3 roof, Func<bool>? sooner = null)
    {
        float Away() => (Hero.Transform.Position - roof).Flat.Length();
        _moves.TravelTo("the hero reaches the building", () => roof, () => sooner?.Invoke() == true
            || (Zevrin.Current.State == Zevrin.state.WallCrawling && Away() < TowerReach) || Away() < AtTheFoot,
                StreetFightMoves.TravelSeconds, player.PutAwayAnyResult);

        int frame = 0;
        player.Hold(Key.W, Key.Shift);
        player.WaitUntil("he is up on the roof", () => sooner?.Invoke() == true
            || (Zevrin.Current.isGrounded && Hero.Transform.Position.Y > roof.Y - 1),
            ClimbSeconds, () =>
            {
                player.PutAwayAnyResult();
                _moves.Face(roof);
                if (Zevrin.Current.State == Zevrin.state.WallCrawling && ++frame % 60 == 0)
                    player.Tap(Key.E);
            });
        player.Release(Key.Shift);
    }

    public MapUnlocker NearestTower() => SceneGraph.FindAll<MapUnlocker>()
        .OrderBy(tower => (tower.Transform.Position - Hero.Transform.Position).Flat.Length()).First();

    /// <summary>Swings to the tower's building, runs up its wall and walks onto the ring on its roof.</summary>
    public void Climb(MapUnlocker tower)
    {
        Vector3 ring = tower._marker.Marker.Transform.Position;
        ClimbOnto(ring, () => tower._unlockMode);
        player.Picture("roof");

        // A tuning given up on, as when he was still on the move as he came in, wants him out of the ring and back.
        float settled = 0;
        player.WaitUntil("he walks into the ring", () => tower._unlockMode, 20, () =>
        {
            float away = (Hero.Transform.Position - ring).Flat.Length();
            if (away < Towers.RingRadius - 1 && (settled += Clock.RealDelta) > 1)
            {
                player.Hold(Key.S);
                player.WaitUntil("he steps out of the ring", () => (Hero.Transform.Position - ring)
                    .Flat.Length() > Towers.RingRadius + 2, 5);
                player.Release(Key.S);
                settled = 0;
            }
            // Dropped onto a ledge below the roof, he runs back up the wall.
            _moves.Face(ring);
            bool below = Hero.Transform.Position.Y < ring.Y - 1;
            if (below)
                player.Hold(Key.Shift);
            else
                player.Release(Key.Shift);
            if (below && Zevrin.Current.State == Zevrin.state.WallCrawling && Clock.Frame % 60 == 0)
                player.Tap(Key.E);
            if (away < 1.5f && !below)
                player.Release(Key.W);
            else
                player.Hold(Key.W);
        });
        player.Release(Key.Shift);
        player.Release(Key.W);
    }

    /// <summary>Reads the two waves on the phone and presses the buttons that bring his wave onto the tower's.</summary>
    public void Tune(MapUnlocker tower, float withinSeconds, bool pictures)
    {
        PauseMenu phone = GameManager.Current.PauseMenu;
        player.WaitToSee("Tower Signal", 3);
        player.Wait(0.8f);
        if (pictures)
            player.Picture("tuner");
        player.WaitUntil("the frequency is matched", () => tower._done, withinSeconds, () =>
        {
            Vector2 off = phone._currentFrequency - phone._originalFrequency;
            string button = MathF.Abs(off.X) > 0.05f ? (off.X > 0 ? "Fewer Waves" : "More Waves")
                : (off.Y > 0 ? "Lower Height" : "Higher Height");
            player.Click(button);
            player.Wait(0.1f);
        });
        if (pictures)
            player.Picture("tuned");
        player.WaitUntil("the tower's scene plays", () => Player.InCutscene, 5);
        Watch("tower", () => true);
    }
}
