/*
 * Builds a bare scene of the city with previews of the traversal courses and pictures each course
 * from overhead. Configure puts this scene in place of the game's own; Play then waits for the
 * city, sets the lighting and goes through the layouts, showing the preview that belongs to each.
 * Scene and layouts both come from CityPlan.Standard, so the rings that are checked match those in
 * the picture.
 */
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Hero;
using MoltriZevrin.Content.Missions;
using MoltriZevrin.Content.Scenes;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>Every traversal course seen from above, its rings standing over the streets and roofs that it runs along.</summary>
public sealed class CourseTour : Walkthrough
{
    /// <summary>
    /// Offset of the camera from a course's middle; looking along its negative aims the camera
    /// straight back at that middle.
    /// </summary>
    private static readonly Vector3 Above = new(0, 480, -140);

    public override string Name => "courses";

    public override RuntimeOptions Configure(RuntimeOptions game) => game with
    {
        Scenes =
        [
            new SceneDefinition("Courses", scene =>
            {
                CameraRig.AddCamera(scene.Add("Camera", Above));
                scene.Add("Options").Add(new GameOptions());
                TraversalCourses.AddPreview(scene, CityPlan.Standard);
                return CityScene.BuildWorld(scene, CityPlan.Standard);
            }),
        ],
    };

    public override void Play(Player player)
    {
        player.WaitUntil("the city stands", () => BlockManager.Instance is not null);
        SceneGraph.Require<TimeOfDayMenu>().SwitchLightingInstant(0);
        Transform camera = SceneGraph.Require<Camera>().Transform;
        List<SceneObject> courses = [.. SceneGraph.FindNamed("Course Preview")!.Transform.Children.ToArray().Select(child => child.Owner)];
        foreach ((int station, int level, Vector3 start, Vector3[] rings) in TraversalCourses.Layouts(CityPlan.Standard))
        {
            // Previews are told apart by name alone, so those of the other courses are hidden
            // before the picture.
            foreach (SceneObject course in courses)
                course.Active = course.Name == TraversalCourses.PreviewName(station, level);
            // The sum starts from the course's start, so four rings make an average of five
            // points.
            Vector3 middle = rings.Aggregate(start, (sum, ring) => sum + ring) / (rings.Length + 1);
            camera.Place(middle + Above, Quaternion.Looking(-Above));
            player.Wait(0.5f);
            player.Expect($"course {level + 1} of station {station} stays in town",
                rings.All(ring => MathF.Abs(ring.X) < Duskmere.RingRoad && MathF.Abs(ring.Z) < Duskmere.RingRoad));
            player.Picture($"station-{station}-course-{level + 1}");
        }
    }
}
