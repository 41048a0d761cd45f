/*
 * Times a street fight in a headless game running on a temporary profile. Fight loads the city,
 * spawns the crowd in front of the hero, steps through a warm-up and then records the wall time of
 * each step. It throws instead of returning figures if the city does not load or the fight does
 * not take place.
 */
using System.Diagnostics;
using MoltriZevrin.App;
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Missions;
using MoltriZevrin.Content.Scenes;
using MoltriZevrin.Content.Shell;

namespace MoltriZevrin.Playtest.Bench;

public sealed partial class CityBench
{
    private const float FightSeconds = 10;
    private const float FightWarmUp = 3;

    /// <summary>Sets the twelve of the biggest street fight on the hero in the real city, keeps him standing, and times the frames.</summary>
    private static Figures Fight()
    {
        var profile = Directory.CreateTempSubdirectory("moltri-bench-").FullName;
        try
        {
            using var host = new HeadlessHost(GameSetup.Compose(profile, GameSetup.ReadSettings()) with
            {
                Scenes = [SceneDefinition.AtOnce("Services", KeptServices.AddTo), new("City", CityScene.Build)],
                Calendar = new SteppedCalendar(),
                Seed = 2027,
            })
            { FrameTime = FrameTime };
            host.Step();
            SceneLoader.Load(1);
            if (!host.RunUntil(() => SceneGraph.Find<ManageEnemies>()?._zevrin is not null, 120))
                throw new InvalidOperationException("The city did not load.");

            var hero = GameManager.Current.zevrin;
            var crime = StreetFights.Rumble.Spawn(hero.Transform.Position + hero.Transform.Forward * 4, Quaternion.Identity);
            var figures = new Figures();
            var clock = new Stopwatch();
            // Negative frames are the warm-up and are not recorded: at a FrameTime of 0.02, the
            // count would run from -150 to 499.
            for (var frame = -(int)(FightWarmUp / FrameTime); frame < FightSeconds / FrameTime; frame++)
            {
                // Refilled before each step, so that damage does not build up and end the fight
                // early.
                Zevrin.Current.health = 100;
                clock.Restart();
                host.Step();
                if (frame >= 0)
                    figures.Add(clock.Elapsed.TotalMilliseconds);
            }

            if (!crime.TriggeredInsideRadius || SceneGraph.Require<ManageEnemies>()._npcs.Count != 12)
                throw new InvalidOperationException("The twelve did not fight.");
            return figures;
        }
        finally
        {
            // The host is disposed on leaving the try block, before its profile folder is deleted.
            Directory.Delete(profile, recursive: true);
        }
    }
}
