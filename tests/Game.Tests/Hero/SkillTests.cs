/*
 * Checks the skill book against the level fields of ZevrinSkills, the loading of stored levels,
 * and the parsing of tether coordinates. Reflection finds the fields, so a skill added to the
 * class without an entry in the book fails here.
 */
using System.Reflection;
using MoltriZevrin.Content.Hero;

namespace MoltriZevrin.Game.Tests.Hero;

public sealed class SkillTests : ServicesTest
{
    private static readonly FieldInfo[] Levels =
        [.. typeof(ZevrinSkills).GetFields().Where(level => level.IsDefined(typeof(IntStepperAttribute)))];

    [Fact]
    public void EachSkillIsPricedForEveryLevelAndAirZipStartsFree()
    {
        SkillDescriptionData[] book = SkillBook.All;
        // Both lists are sorted and compared whole, so a missing, surplus or duplicate skill
        // fails.
        Assert.Equal(Levels.Select(level => level.Name).Order(), book.Select(skill => skill._identifier).Order());
        Assert.All(book, skill =>
        {
            // The stepper's maximum sets how many costs and preview films a skill must have, one
            // for each level.
            int max = Levels.Single(level => level.Name == skill._identifier).GetCustomAttribute<IntStepperAttribute>()!.max;
            Assert.True(skill._cost.Length == max && skill._preview.Length == max, skill._title);
            Assert.All(skill._preview, film => Assert.True(film.Duration > 0));
        });
        Assert.Equal(0, book.Single(skill => skill._identifier == nameof(ZevrinSkills.AirZip))._cost[0]);
        // The first level of AirZip is skipped because it alone must cost nothing.
        Assert.All(book.SelectMany(skill => skill._cost.Skip(skill._identifier == nameof(ZevrinSkills.AirZip) ? 1 : 0)),
            cost => Assert.True(cost > 0));
    }

    [Fact]
    public void StoredLevelsAreClampedOnLoad()
    {
        Preferences.SetInt("Upgrade_Swing", 99);
        Preferences.SetInt("Upgrade_AirZip", -4);
        Preferences.SetInt("Upgrade_Dodge", 1);
        var skills = new ZevrinSkills();
        skills.LoadUpgrades();
        // 99 comes down to 5, -4 comes up to 0, and 1 is kept.
        Assert.Equal((5, 0, 1), (skills.Swing, skills.AirZip, skills.Dodge));
    }

    [Theory]
    [InlineData("(right, 0.1, 1.5, 0.3)", true, false, 0.1f, 1.5f, 0.3f)]
    [InlineData("left,0,2,1,world", false, true, 0, 2, 1)]
    [InlineData("(Right, -1e1, 2.5 , 3)", true, false, -10, 2.5f, 3)]
    [InlineData("(right, 0,1, 1,5, 0,3)", true, false, 0, 1, 1)]
    [InlineData("right, 0.1, 1.5", false, false, 0, 0, 0)]
    [InlineData("right, a, 1.5, 2", false, false, 0, 0, 0)]
    [InlineData("right, NaN, 1.5, 2", false, false, 0, 0, 0)]
    [InlineData("", false, false, 0, 0, 0)]
    public void UnreadableTetherCoordinatesCountAsTooFew(string text, bool mirror, bool world, float x, float y, float z)
    {
        // Decimal commas split into extra parts: "0,1, 1,5, 0,3" is read as 0, 1, 1 and the rest
        // is ignored.
        Zevrin.ParseCoordsString(text, out bool readMirror, out bool readWorld, out Vector3 coords);
        Assert.Equal((mirror, world, new Vector3(x, y, z)), (readMirror, readWorld, coords));
        // In the cases above, zero coordinates without mirroring mark a failed parse, which must
        // also log an error.
        if (coords == Vector3.Zero && !mirror)
            AssertLoggedError("Invalid string format");
    }
}
