using System.Buffers.Binary;
using SkiaSharp;

namespace IronSaddle.Tests;

/// <summary>The icon files that the builds carry, and the check that a published build is as its players expect.</summary>
public sealed class ShippingTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("iron-saddle-build-").FullName;

    [Fact]
    public void TheIconFilesInTheSourcesAreTheOnesTheWindowIconDraws()
    {
        var icons = Path.Combine(SourceFolder(), "src", "desktop", "icon");
        Assert.True(
            File.ReadAllBytes(Path.Combine(icons, IconFiles.WindowsName)).AsSpan().SequenceEqual(IconFiles.Windows()),
            "The .ico is stale: draw it again with the playtest tool's icons verb."
        );
        Assert.True(
            File.ReadAllBytes(Path.Combine(icons, IconFiles.MacName)).AsSpan().SequenceEqual(IconFiles.Mac()),
            "The .icns is stale: draw it again with the playtest tool's icons verb."
        );
    }

    [Fact]
    public void EveryPictureOfTheIconFilesIsAPngOfTheSideItsDirectorySays()
    {
        var ico = IconFiles.Windows();
        var count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        Assert.Equal(IconFiles.WindowsSides.Length, count);
        for (var i = 0; i < count; i++)
        {
            var entry = ico.AsSpan(6 + 16 * i);
            var side = entry[0] == 0 ? 256 : entry[0];
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            var offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            AssertPicture(ico.AsSpan(offset, length), side);
        }

        var icns = IconFiles.Mac();
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var kinds = new List<string>();
        for (var at = 8; at < icns.Length; )
        {
            var kind = System.Text.Encoding.ASCII.GetString(icns, at, 4);
            var length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            AssertPicture(icns.AsSpan(at + 8, length - 8), IconFiles.MacKinds.First(k => k.Kind == kind).Side);
            kinds.Add(kind);
            at += length;
        }
        Assert.Equal(IconFiles.MacKinds.Select(k => k.Kind), kinds);
    }

    [Fact]
    public void AShippedLibraryWithoutANoticeAndAFileThatNoLibraryBringsAreFaults()
    {
        Deps(("Jitter2/2.13.0", "package", "Jitter2.dll"), ("ppy.SDL3-CS/2026.629.0", "package", "SDL3.dll"));
        Touch("Jitter2.dll", "SDL3.dll", "IronSaddle.dll", "stray.dll");
        Touch("notices/Jitter2.txt");
        File.WriteAllText(Path.Combine(folder, "notices", "Jitter2.txt"), "Jitter2: MIT License");

        Assert.Equal(
            [
                "No notice names ppy.SDL3-CS, which the build ships.",
                "stray.dll is shipped, but no library it depends on brings it.",
            ],
            ShippedBuild.Check(folder).Faults.Order()
        );
    }

    [Fact]
    public void AProgramCompiledAheadOfTimeShipsEveryManagedLibraryOfItsBuild()
    {
        var build = Path.Combine(folder, "build");
        var program = Path.Combine(folder, "program");
        Deps(("Jitter2/2.13.0", "package", "Jitter2.dll"), ("ppy.SDL3-CS/2026.629.0", "package", "SDL3.dll"));
        Directory.CreateDirectory(build);
        File.Move(Path.Combine(folder, "IronSaddle.deps.json"), Path.Combine(build, "IronSaddle.deps.json"));
        Touch("program/IronSaddle", "program/notices/Jitter2.txt");
        File.WriteAllText(Path.Combine(program, "notices", "Jitter2.txt"), "Jitter2: MIT License");

        Assert.Equal(
            ["No notice names ppy.SDL3-CS, which the build ships."],
            ShippedBuild.Check(program, builtFrom: build).Faults
        );
        Assert.Equal(
            ["IronSaddle.deps.json is missing, so what the build ships cannot be told."],
            ShippedBuild.Check(program).Faults
        );
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("<key>CFBundleVersion</key><string>1.0</string>", "Info.plist has no CFBundleVersion.")]
    [InlineData("executable", "Contents/MacOS/IronSaddle cannot be executed.")]
    [InlineData("icon", "The icon IronSaddle.icns is not in Contents/Resources.")]
    [InlineData("plist", "Info.plist cannot be read: ")]
    public void ABundleIsCheckedAsFinderWouldOpenIt(string spoil, string fault)
    {
        var contents = Path.Combine(folder, ShippedBuild.BundleName, "Contents");
        var keys = new[]
        {
            "CFBundleName",
            "CFBundleDisplayName",
            "CFBundleIdentifier",
            "CFBundleVersion",
            "CFBundleShortVersionString",
            "LSMinimumSystemVersion",
        }.Aggregate("", (plist, key) => plist + $"<key>{key}</key><string>1.0</string>");
        keys += "<key>CFBundleExecutable</key><string>IronSaddle</string>";
        keys += "<key>CFBundleIconFile</key><string>IronSaddle</string><key>NSHighResolutionCapable</key><true/>";
        if (spoil.StartsWith('<'))
            keys = keys.Replace(spoil, "");
        Directory.CreateDirectory(Path.Combine(contents, "MacOS"));
        Directory.CreateDirectory(Path.Combine(contents, "Resources", "notices"));
        File.WriteAllText(
            Path.Combine(contents, "Info.plist"),
            spoil == "plist"
                ? "<plist><dict><key>"
                : $"<?xml version=\"1.0\"?><plist version=\"1.0\"><dict>{keys}</dict></plist>"
        );
        var program = Path.Combine(contents, "MacOS", "IronSaddle");
        File.WriteAllText(program, "");
        if (spoil != "executable" && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        if (spoil != "icon")
            File.WriteAllBytes(Path.Combine(contents, "Resources", "IronSaddle.icns"), IconFiles.Mac());
        File.WriteAllText(Path.Combine(contents, "MacOS", "IronSaddle.deps.json"), """{"targets":{},"libraries":{}}""");

        var faults = ShippedBuild.Check(folder).Faults;

        if (fault == "")
            Assert.Empty(faults);
        else
            Assert.StartsWith(fault, Assert.Single(faults));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    static void AssertPicture(ReadOnlySpan<byte> png, int side)
    {
        using var picture = SKBitmap.Decode(png);
        Assert.NotNull(picture);
        Assert.Equal((side, side), (picture.Width, picture.Height));
    }

    void Deps(params (string Library, string Type, string File)[] libraries)
    {
        var deps = new
        {
            targets = new Dictionary<string, object>
            {
                ["any"] = libraries.ToDictionary(
                    l => l.Library,
                    l => new { runtime = new Dictionary<string, object> { [$"lib/{l.File}"] = new { } } }
                ),
            },
            libraries = libraries.ToDictionary(l => l.Library, l => new { type = l.Type }),
        };
        File.WriteAllText(
            Path.Combine(folder, "IronSaddle.deps.json"),
            System.Text.Json.JsonSerializer.Serialize(deps)
        );
    }

    void Touch(params string[] files)
    {
        foreach (var file in files)
        {
            var path = Path.Combine(folder, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, "");
        }
    }

    static string SourceFolder()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        while (here is not null && !File.Exists(Path.Combine(here.FullName, "IronSaddle.slnx")))
            here = here.Parent;
        return here?.FullName ?? throw new InvalidOperationException("The sources are not above the tests.");
    }
}
