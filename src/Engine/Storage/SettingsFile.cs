using System.Text.Json;
using System.Text.Json.Serialization;

namespace MoltriZevrin.Engine.Storage;

/// <summary>Reads a hand-edited JSON file of settings strictly, so that a slip is reported rather than ignored.</summary>
public static class SettingsFile
{
    private static readonly JsonSerializerOptions Strict = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>Far beyond any file of settings that a person writes.</summary>
    public const int MaxBytes = 1 << 20;

    public static T Read<T>(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Files.ReadText(path, MaxBytes), Strict) ?? throw new JsonException();
        }
        catch (JsonException slip)
        {
            throw new StartupException($"{path} has a mistake or a missing setting near line {slip.LineNumber + 1 ?? 1}.", slip);
        }
        catch (InvalidDataException odd)
        {
            throw new StartupException($"{path} cannot be the game's settings: {odd.Message}", odd);
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            throw new StartupException($"{path} could not be read.", failure);
        }
    }
}
