using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using IronSaddle.Desktop;

namespace IronSaddle.Playtest;

/// <summary>
/// What a player receives in one published folder, checked as that system expects it: every library it ships is named
/// in its notices, and so is every package that a library of ours carries inside it; on Windows the program is windowed,
/// carries the icon, its own version information and manifest, and the folder holds only what the game uses; on macOS
/// it is a bundle that Finder opens, built for the Mac it is named for and signed throughout; on Linux it needs no newer
/// C library than the one given, and comes with a desktop entry and its icon. A program compiled ahead of time holds
/// every managed library inside it, so what it ships is told by the build that it was compiled from.
/// </summary>
public sealed partial class ShippedBuild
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

    /// <summary>
    /// The debugger's and the dump's helpers, the network's native stack and the collectors that can stand in for the
    /// runtime's own: the runtime brings them, and the game uses none.
    /// </summary>
    [GeneratedRegex(
        @"^(lib)?(mscordaccore.*|mscordbi\..*|Microsoft\.DiaSymReader\..*|createdump(\.exe)?|msquic\.dll|clrgc(exp)?\..*|System\.Net\..*Native\..*)$"
    )]
    private static partial Regex NeverUsed();

    /// <summary>A player finds the program among a few dozen files; a build that is not trimmed has some hundreds.</summary>
    public const int MostFilesBesideTheProgram = 64;

    readonly List<string> faults = [];

    readonly string? builtFrom;

    ShippedBuild(string folder, string? builtFrom, Version? newestGlibc)
    {
        this.builtFrom = builtFrom;
        var bundle = Path.Combine(folder, BundleName);
        if (Directory.Exists(bundle))
        {
            ProgramFolder = Path.Combine(bundle, "Contents", "MacOS");
            NoticesFolder = Path.Combine(bundle, "Contents", "Resources", "notices");
            CheckBundle(bundle);
            CheckMacPrograms(Path.GetFileName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder))));
            CheckLean();
        }
        else
        {
            ProgramFolder = folder;
            NoticesFolder = Path.Combine(folder, "notices");
        }
        var windowsProgram = Path.Combine(ProgramFolder, WindowsProgram.FileName);
        if (File.Exists(windowsProgram))
        {
            CheckWindowsProgram(windowsProgram);
            CheckLean();
        }
        var linuxProgram = Path.Combine(ProgramFolder, "IronSaddle");
        if (File.Exists(linuxProgram) && LinuxPrograms.IsProgram(File.ReadAllBytes(linuxProgram)))
            CheckLinuxBuild(linuxProgram, newestGlibc);
        CheckNotices();
    }

    public string ProgramFolder { get; }
    public string NoticesFolder { get; }

    /// <summary>What is wrong with the build, one line each; empty when it is as a player expects.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <param name="builtFrom">For a program compiled ahead of time, the folder of the build that it was made from.</param>
    /// <param name="newestGlibc">For a Linux build, the newest version of the C library that it may need.</param>
    public static ShippedBuild Check(string folder, string? builtFrom = null, Version? newestGlibc = null) =>
        new(folder, builtFrom, newestGlibc);

    /// <summary>Each program and library is built for the Mac that the folder is named for, and signed.</summary>
    void CheckMacPrograms(string folderName)
    {
        int? wanted = folderName switch
        {
            "osx-x64" => MacPrograms.Intel,
            "osx-arm64" => MacPrograms.AppleSilicon,
            _ => null,
        };
        foreach (var path in Directory.EnumerateFiles(ProgramFolder))
        {
            var bytes = File.ReadAllBytes(path);
            var file = Path.GetFileName(path);
            if (!MacPrograms.IsProgram(bytes))
            {
                if (
                    !file.EndsWith(".dll", StringComparison.Ordinal)
                    && !file.EndsWith(".json", StringComparison.Ordinal)
                )
                    faults.Add($"Contents/MacOS/{file} is neither a program for a Mac nor a library of .NET.");
                continue;
            }
            var parts = MacPrograms.Parts(bytes).ToArray();
            wanted ??= parts[0].Processor;
            if (parts.All(part => part.Processor != wanted))
                faults.Add(
                    $"Contents/MacOS/{file} is built for {string.Join(" and ", parts.Select(p => MacPrograms.NameOf(p.Processor)))}, not for {MacPrograms.NameOf(wanted.Value)}."
                );
            else if (parts.Any(part => !part.IsSigned))
                faults.Add($"Contents/MacOS/{file} is not signed, or its signature does not match it.");
        }
    }

    /// <summary>The folder of the program holds what the game uses, and few enough files to find the program among.</summary>
    void CheckLean()
    {
        var files = Directory.GetFiles(ProgramFolder).Select(Path.GetFileName).ToArray();
        foreach (var file in files.Where(file => NeverUsed().IsMatch(file!)))
            faults.Add($"{file} is shipped, though the game never uses it.");
        if (files.Length > MostFilesBesideTheProgram)
            faults.Add(
                $"The program lies among {files.Length} files, more than {MostFilesBesideTheProgram}: the build is not trimmed."
            );
    }

    /// <summary>What a Linux desktop needs of the build, and what its C library must be.</summary>
    void CheckLinuxBuild(string program, Version? newestGlibc)
    {
        if (newestGlibc is null)
            faults.Add("No version of glibc was given for the Linux build to be checked against.");
        else
            foreach (var path in Directory.EnumerateFiles(ProgramFolder))
            {
                var bytes = File.ReadAllBytes(path);
                if (
                    LinuxPrograms.IsProgram(bytes)
                    && LinuxPrograms.NewestGlibc(bytes) is { } needed
                    && needed > newestGlibc
                )
                    faults.Add(
                        $"{Path.GetFileName(path)} needs glibc {needed}, newer than {newestGlibc}: systems the README promises would refuse it."
                    );
            }
        // Compiled ahead of time, the program keeps its texts in a form of its own; the build it came from has them plain.
        var code = builtFrom is null ? program : Path.Combine(builtFrom, "IronSaddle.dll");
        CheckDesktopEntry(File.Exists(code) ? File.ReadAllBytes(code) : []);
    }

    void CheckDesktopEntry(byte[] program)
    {
        var id = GlWindow.AppId;
        if (
            program.AsSpan().IndexOf(Encoding.Unicode.GetBytes(id)) < 0
            && program.AsSpan().IndexOf(Encoding.UTF8.GetBytes(id)) < 0
        )
            faults.Add($"The program does not give its window the id {id}, so a desktop cannot match it to its entry.");
        var entryPath = Path.Combine(ProgramFolder, id + ".desktop");
        if (!File.Exists(entryPath))
        {
            faults.Add($"There is no desktop entry {id}.desktop, so the game gets no launcher.");
            return;
        }
        var entry = File.ReadAllLines(entryPath)
            .SkipWhile(line => line.Trim() != "[Desktop Entry]")
            .Skip(1)
            .TakeWhile(line => !line.StartsWith('['))
            .Select(line => line.Split('=', 2))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0].Trim(), pair => pair[1].Trim());
        foreach (
            var (key, wanted) in ((string, string)[])
                [("Type", "Application"), ("Name", WindowsProgram.Product), ("Icon", id), ("StartupWMClass", id)]
        )
            if (entry.GetValueOrDefault(key) != wanted)
                faults.Add($"The desktop entry's {key} is \"{entry.GetValueOrDefault(key)}\", not \"{wanted}\".");
        if (!entry.GetValueOrDefault("Exec", "").Contains("IronSaddle", StringComparison.Ordinal))
            faults.Add("The desktop entry does not start IronSaddle.");
        if (!entry.GetValueOrDefault("Categories", "").Split(';').Contains("Game"))
            faults.Add("The desktop entry does not list the game among games.");
        var icon = Path.Combine(ProgramFolder, IconFiles.LinuxName);
        if (!File.Exists(icon) || !File.ReadAllBytes(icon).AsSpan().SequenceEqual(IconFiles.Linux()))
            faults.Add($"The icon {IconFiles.LinuxName} is not the game's.");
    }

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
        faults.AddRange(WindowsProgram.Faults(bytes));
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
            if (path.StartsWith(NoticesFolder + Path.DirectorySeparatorChar) || IsOurs(file) || IsDesktopEntry(file))
                continue;
            if (owners.TryGetValue(file, out var owner))
                named.Add(owner);
            else
                faults.Add($"{file} is shipped, but no library it depends on brings it.");
        }
        foreach (var assembly in ours.Select(file => Path.Combine(buildFolder, file)).Where(File.Exists))
            named.UnionWith(Carried(File.ReadAllBytes(assembly)));
        foreach (var library in named)
            yield return library;
    }

    static bool IsDesktopEntry(string file) => file == GlWindow.AppId + ".desktop" || file == IconFiles.LinuxName;

    /// <summary>The program itself and the files the build makes for it.</summary>
    static bool IsOurs(string file) => file.StartsWith("IronSaddle", StringComparison.Ordinal);

    /// <summary>
    /// What an assembly carries inside it: the families of its fonts, such as "Inter" for Inter-Regular.ttf, and the
    /// names of the assemblies that it holds whole, with what they carry in turn.
    /// </summary>
    static IEnumerable<string> Carried(byte[] assembly)
    {
        using var reader = new PEReader(new MemoryStream(assembly));
        if (!reader.HasMetadata)
            yield break;
        var metadata = reader.GetMetadataReader();
        var resources = reader.PEHeaders.CorHeader!.ResourcesDirectory;
        foreach (var handle in metadata.ManifestResources)
        {
            var resource = metadata.GetManifestResource(handle);
            var name = metadata.GetString(resource.Name);
            if (
                name.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase)
                || name.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)
            )
            {
                var file = Path.GetFileNameWithoutExtension(name);
                file = file[(file.LastIndexOf('.') + 1)..];
                yield return file.Split('-')[0];
            }
            if (!resource.Implementation.IsNil || resources.Size == 0)
                continue;
            var block = reader.GetSectionData(resources.RelativeVirtualAddress + (int)resource.Offset).GetReader();
            var bytes = block.ReadBytes(block.ReadInt32());
            if (!bytes.AsSpan().StartsWith("MZ"u8))
                continue;
            using var inner = new PEReader(new MemoryStream(bytes));
            if (!inner.HasMetadata)
                continue;
            var innerMetadata = inner.GetMetadataReader();
            if (!innerMetadata.IsAssembly)
                continue;
            yield return innerMetadata.GetString(innerMetadata.GetAssemblyDefinition().Name);
            foreach (var carried in Carried(bytes))
                yield return carried;
        }
    }
}
