using System.Text.Json;
using System.Text.Json.Serialization;

namespace IronSaddle.Platform;

/// <summary>Reads the settings file. The game never writes it.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>A missing file gives the defaults; so does a bad one, after one line of complaint.</summary>
    public static Settings Read(string folder, Action<string> complain)
    {
        var path = Path.Combine(folder, Name);
        if (!File.Exists(path))
            return new();
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), HandWrittenSettings.Default.Settings)
                ?? throw new JsonException();
        }
        catch (JsonException mistake)
        {
            complain($"{path}: cannot understand {PlaceOf(mistake)}; using the default settings.");
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            complain($"{path}: cannot be read ({trouble.Message}); using the default settings.");
        }
        return new();
    }

    static string PlaceOf(JsonException mistake) =>
        $"line {(mistake.LineNumber ?? 0) + 1}, column {(mistake.BytePositionInLine ?? 0) + 1}";
}

/// <summary>The settings file is written by hand: names in any case, comments and a last comma are all taken.</summary>
[JsonSourceGenerationOptions(
    PropertyNameCaseInsensitive = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    RespectNullableAnnotations = true
)]
[JsonSerializable(typeof(Settings))]
partial class HandWrittenSettings : JsonSerializerContext;
