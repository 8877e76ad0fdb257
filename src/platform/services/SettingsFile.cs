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
        // Opening a pipe would wait for a writer that never comes, and a huge file would fill the memory.
        if (!FileKind.IsRegular(path))
        {
            complain($"{path}: is not a regular file, so it is not read; using the default settings.");
            return new();
        }
        try
        {
            if (new FileInfo(path).Length > SaveFile.MostBytes)
            {
                SetAside(path, complain);
                return new();
            }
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

    static void SetAside(string path, Action<string> complain)
    {
        var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.damaged-{n}").First(f => !File.Exists(f));
        File.Move(path, aside);
        complain($"{path}: far larger than any settings, so it is kept as {aside}; using the default settings.");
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
