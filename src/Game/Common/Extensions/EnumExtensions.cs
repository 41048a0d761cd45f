using System.Text.RegularExpressions;

namespace MoltriZevrin.Game.Common;

/// <summary>Turns the name of a value into a caption.</summary>
public static class EnumExtensions
{
    /// <summary>Spaces the words of a name, keeping a run of capitals such as AA or BG together: VeryLow reads "Very Low".</summary>
    public static string ToSpacedString(this Enum value) => Regex.Replace(value.ToString(), @"(?<=[a-z])(?=[A-Z])", " ");
}
