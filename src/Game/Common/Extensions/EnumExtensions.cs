using System.Text.RegularExpressions;

namespace MoltriZevrin.Game.Common;

/// <summary>Turns the name of a value into a caption.</summary>
public static class EnumExtensions
{
    public static string ToSpacedString(this Enum value) => Regex.Replace(value.ToString(), @"(\B[A-Z])", " $1");
}
