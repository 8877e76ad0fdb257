using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text.Json;
using System.Xml.Linq;

namespace IronSaddle.Playtest;

/// <summary>
/// What a player receives in one published folder, checked as that system expects it: every library it ships is named
/// in its notices; on Windows the program is windowed and carries the icon; on macOS it is a bundle that Finder opens.
/// A program compiled ahead of time holds every managed library inside it, so what it ships is told by the build that
/// it was compiled from.
/// </summary>
public sealed class ShippedBuild
{
    public const string BundleName = "Iron Saddle.app";

    static readonly string[] PlistKeys =
    [
        "CFBundleName",
        "CFBundleDisplayName",
        "CFBundleIdentifier",
        "CFBundleVersion",
        "CFBundleShortVersionString",
        "CFBundleExecutable",
        "CFBundleIconFile",
        "LSMinimumSystemVersion",
        "NSHighResolutionCapable",
    ];

    readonly List<string> faults = [];

    readonly string? builtFrom;

    ShippedBuild(string folder, string? builtFrom)
    {
        this.builtFrom = builtFrom;
        var bundle = Path.Combine(folder, BundleName);
        if (Directory.Exists(bundle))
        {
            ProgramFolder = Path.Combine(bundle, "Contents", "MacOS");
            NoticesFolder = Path.Combine(bundle, "Contents", "Resources", "notices");
            CheckBundle(bundle);
        }
        else
        {
            ProgramFolder = folder;
            NoticesFolder = Path.Combine(folder, "notices");
        }
        var windowsProgram = Path.Combine(ProgramFolder, "IronSaddle.exe");
        if (File.Exists(windowsProgram))
            CheckWindowsProgram(windowsProgram);
        CheckNotices();
    }

    public string ProgramFolder { get; }
    public string NoticesFolder { get; }

    /// <summary>What is wrong with the build, one line each; empty when it is as a player expects.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <param name="builtFrom">For a program compiled ahead of time, the folder of the build that it was made from.</param>
    public static ShippedBuild Check(string folder, string? builtFrom = null) => new(folder, builtFrom);

    void CheckBundle(string bundle)
    {
        var plistPath = Path.Combine(bundle, "Contents", "Info.plist");
        Dictionary<string, string> plist;
        try
        {
            plist = ReadPlist(plistPath);
        }
        catch (Exception failure) when (failure is IOException or System.Xml.XmlException or InvalidDataException)
        {
            faults.Add($"Info.plist cannot be read: {failure.Message}");
            return;
        }
        foreach (var key in PlistKeys.Where(key => plist.GetValueOrDefault(key, "") == ""))
            faults.Add($"Info.plist has no {key}.");
        if (plist.GetValueOrDefault("CFBundleExecutable") is { Length: > 0 } name)
        {
            var program = Path.Combine(ProgramFolder, name);
            if (!File.Exists(program))
                faults.Add($"The executable {name} that Info.plist names is not in Contents/MacOS.");
            else if (!OperatingSystem.IsWindows() && !File.GetUnixFileMode(program).HasFlag(UnixFileMode.UserExecute))
                faults.Add($"Contents/MacOS/{name} cannot be executed.");
        }
        if (plist.GetValueOrDefault("CFBundleIconFile") is { Length: > 0 } icon)
        {
            var file = Path.HasExtension(icon) ? icon : icon + ".icns";
            var path = Path.Combine(bundle, "Contents", "Resources", file);
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().StartsWith("icns"u8))
                faults.Add($"The icon {file} is not in Contents/Resources.");
        }
    }

    /// <summary>The plain values of the top dictionary; true and false read as "true" and "false".</summary>
    static Dictionary<string, string> ReadPlist(string path)
    {
        var top =
            XDocument.Load(path).Root?.Element("dict") ?? throw new InvalidDataException("It holds no dictionary.");
        var values = new Dictionary<string, string>();
        foreach (var key in top.Elements("key"))
        {
            if (key.ElementsAfterSelf().FirstOrDefault() is not { } value)
                throw new InvalidDataException($"{key.Value} has no value.");
            values[key.Value] = value.Name.LocalName is "true" or "false" ? value.Name.LocalName : value.Value.Trim();
        }
        return values;
    }

    void CheckWindowsProgram(string path)
    {
        var bytes = File.ReadAllBytes(path);
        using var reader = new PEReader(new MemoryStream(bytes));
        if (reader.PEHeaders.PEHeader?.Subsystem != Subsystem.WindowsGui)
            faults.Add("IronSaddle.exe is a console program, so a console would open beside the game.");
        var icon = IconFiles.Windows();
        using var iconReader = new BinaryReader(new MemoryStream(icon));
        iconReader.BaseStream.Position = 4;
        int pictures = iconReader.ReadUInt16();
        for (var i = 0; i < pictures; i++)
        {
            iconReader.BaseStream.Position = 6 + 16 * i + 8;
            var (length, offset) = (iconReader.ReadInt32(), iconReader.ReadInt32());
            if (bytes.AsSpan().IndexOf(icon.AsSpan(offset, length)) < 0)
            {
                faults.Add($"IronSaddle.exe does not carry the game's icon ({IconFiles.WindowsSides[i]} pixels).");
                return;
            }
        }
    }

    void CheckNotices()
    {
        var notices = Directory.Exists(NoticesFolder)
            ? Directory.GetFiles(NoticesFolder).Select(File.ReadAllText).ToArray()
            : [];
        foreach (var library in ShippedLibraries())
            if (!notices.Any(notice => notice.Contains(library, StringComparison.OrdinalIgnoreCase)))
                faults.Add($"No notice names {library}, which the build ships.");
    }

    /// <summary>
    /// The packages and the runtime that the build's files come from, as its list of dependencies tells, and the
    /// typefaces that the game's own libraries hold. A file that nothing accounts for is a fault of its own. A program
    /// compiled ahead of time ships every managed library and the runtime, though none is a file of its own.
    /// </summary>
    IEnumerable<string> ShippedLibraries()
    {
        var buildFolder = builtFrom ?? ProgramFolder;
        var depsPath = Path.Combine(buildFolder, "IronSaddle.deps.json");
        if (!File.Exists(depsPath))
        {
            faults.Add("IronSaddle.deps.json is missing, so what the build ships cannot be told.");
            yield break;
        }
        using var deps = JsonDocument.Parse(File.ReadAllText(depsPath));
        var kinds = deps
            .RootElement.GetProperty("libraries")
            .EnumerateObject()
            .ToDictionary(library => library.Name, library => library.Value.GetProperty("type").GetString());
        var owners = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        var ours = new List<string>();
        var named = new SortedSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var target in deps.RootElement.GetProperty("targets").EnumerateObject())
        foreach (var library in target.Value.EnumerateObject())
        {
            var name = library.Name[..library.Name.IndexOf('/')];
            if (kinds.GetValueOrDefault(library.Name) == "runtimepack")
                name = "Microsoft.NETCore.App";
            foreach (var kind in (string[])["runtime", "native", "resources"])
                if (library.Value.TryGetProperty(kind, out var assets))
                    foreach (var asset in assets.EnumerateObject())
                    {
                        owners[Path.GetFileName(asset.Name)] = name;
                        if (kinds.GetValueOrDefault(library.Name) == "project")
                            ours.Add(Path.GetFileName(asset.Name));
                        else if (builtFrom is not null && kind != "native")
                            named.Add(name);
                    }
        }

        foreach (var path in Directory.EnumerateFiles(ProgramFolder, "*", SearchOption.AllDirectories))
        {
            var file = Path.GetFileName(path);
            if (path.StartsWith(NoticesFolder + Path.DirectorySeparatorChar) || IsOurs(file))
                continue;
            if (owners.TryGetValue(file, out var owner))
                named.Add(owner);
            else
                faults.Add($"{file} is shipped, but no library it depends on brings it.");
        }
        foreach (var assembly in ours.Select(file => Path.Combine(buildFolder, file)).Where(File.Exists))
            named.UnionWith(Typefaces(assembly));
        foreach (var library in named)
            yield return library;
    }

    /// <summary>The program itself and the files the build makes for it.</summary>
    static bool IsOurs(string file) => file.StartsWith("IronSaddle", StringComparison.Ordinal);

    /// <summary>The families of the fonts that an assembly of ours holds, such as "Inter" for Inter-Regular.ttf.</summary>
    static IEnumerable<string> Typefaces(string assembly)
    {
        using var stream = File.OpenRead(assembly);
        using var reader = new PEReader(stream);
        var metadata = reader.GetMetadataReader();
        foreach (var handle in metadata.ManifestResources)
        {
            var name = metadata.GetString(metadata.GetManifestResource(handle).Name);
            if (
                name.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase)
                || name.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)
            )
            {
                var file = Path.GetFileNameWithoutExtension(name);
                file = file[(file.LastIndexOf('.') + 1)..];
                yield return file.Split('-')[0];
            }
        }
    }
}
