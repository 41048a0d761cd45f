/*
 * Holds the tests that Mash runs after each frame it steps. Check first tests where the hero and
 * camera are, then uses the Watch that Mash keeps for the whole run at one frame rate to tell how
 * long he has stayed put. Past StaleSeconds it hands over to Escape, which takes the controls and
 * restarts the Watch.
 */
using MoltriZevrin.Content.City;

namespace MoltriZevrin.Playtest.Walkthroughs;

public sealed partial class Monkey
{
    private const float LowestGround = Duskmere.SeaBedLevel - 0.5f;

    /// <summary>
    /// How far inside a building's box counts as inside it: the hero's capsule and the camera's sphere touch walls, and stop there.
    /// </summary>
    private const float WallDepth = 0.25f;

    /// <summary>What was last seen to change.</summary>
    private sealed class Watch
    {
        public Zevrin.state State;
        public Vector3 Position;
        public float Since;
    }

    private void Check(Player player, Watch watch)
    {
        Vector3 hero = Player.HeroPosition;
        Vector3 body = Player.Hero.Transform.PointToWorld(Player.Hero.characterController.Center);
        Vector3 camera = Player.Hero.cam.Transform.Position;
        // One sum tests all three coordinates, since a NaN or an infinity in any of them leaves
        // the sum not finite.
        player.Expect($"the hero's place is a number, not {hero}", float.IsFinite(hero.X + hero.Y + hero.Z));
        player.Expect($"the camera's place is a number, not {camera}", float.IsFinite(camera.X + camera.Y + camera.Z));
        player.Expect($"the hero stays above the ground, not at {hero} in {Player.HeroState}", hero.Y > LowestGround);
        player.Expect($"the hero stays out of buildings, not at {hero} in {Player.HeroState}", !InsideBuilding(body));
        player.Expect($"the camera stays out of buildings, not at {camera} with the hero at {hero} in {Player.HeroState}, "
            + $"ignoring walls {Player.Hero.camControl.ignoreColliders}, colliding {Player.Hero.camControl.collision.colliding}",
            !InsideBuilding(camera));

        // The stored place moves only when he is over 1 away from it or changes state, so slow
        // drift adds up: at 0.4 a frame, the third frame restarts the clock.
        if (Player.HeroState != watch.State || Vector3.Distance(hero, watch.Position) > 1)
            (watch.State, watch.Position, watch.Since) = (Player.HeroState, hero, Clock.RealTime);
        else if (Clock.RealTime - watch.Since > StaleSeconds)
            Escape(player, watch);
    }

    /// <summary>He has not moved for a while: jump, walk and jump again, as someone would, and he must get out.</summary>
    private void Escape(Player player, Watch watch)
    {
        // Clears the held flags along with the keys, so Mash's record still matches once W is
        // released below.
        LetGo(player);
        Zevrin.state state = watch.State;
        Vector3 stuck = watch.Position;
        bool moved() => Player.HeroState != state || Vector3.Distance(Player.HeroPosition, stuck) > 1;
        player.Tap(Key.Space);
        player.Hold(Key.W);
        // Each try gets half of EscapeSeconds, 3 of 6, and the second runs only if the first
        // fails, with W still held.
        bool free = player.TryWaitUntil(moved, EscapeSeconds / 2) || Escaped(player, moved);
        player.Release(Key.W);
        player.Expect($"the controls get him out of {state} at {stuck}", free);
        (watch.State, watch.Position, watch.Since) = (Player.HeroState, Player.HeroPosition, Clock.RealTime);
    }

    private static bool Escaped(Player player, Func<bool> moved)
    {
        player.Tap(Key.Space);
        player.Tap(Key.F);
        return player.TryWaitUntil(moved, EscapeSeconds / 2);
    }

    /// <summary>
    /// Tiers are shrunk by WallDepth first, so a point 0.1 inside a wall passes and one 0.3 inside
    /// counts as in the building.
    /// </summary>
    private static bool InsideBuilding(Vector3 point) =>
        CityPlan.Standard.BlockAt(point).Buildings.Any(building => building.Tiers.Any(tier => tier.Grown(-WallDepth).Contains(point)));
}
