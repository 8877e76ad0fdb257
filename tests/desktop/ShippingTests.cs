/*
 * Tests the checks made on a published build, and the icon files that go into it. Most tests lay
 * out a small imitation of a build in a temporary folder, run ShippedBuild.Check over it and
 * compare the faults it lists; the Windows test hands bytes straight to WindowsProgram.Faults. In
 * the theories an empty spoil leaves the imitation sound and must give no fault, while each other
 * row spoils one thing and must give exactly one. Deps, Touch, MacProgram and VersionInformation
 * make the pieces, so a new rule in the checks may need a new piece here before the sound rows
 * pass again.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace IronSaddle.Tests;

/// <summary>The icon files that the builds carry, and the check that a published build is as its players expect.</summary>
public sealed class ShippingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and each theory row, so every one starts with an
    /// empty folder of its own, which Dispose removes.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("iron-saddle-build-").FullName;

    [Fact]
    public void TheIconFilesInTheSourcesAreTheOnesTheWindowIconDraws()
    {
        // The comparison is byte for byte, so any change to the drawing or to how it is encoded
        // calls for the files in the sources to be written again.
        var icons = Path.Combine(SourceFolder(), "src", "desktop", "icon");
        Assert.True(
            File.ReadAllBytes(Path.Combine(icons, IconFiles.WindowsName)).AsSpan().SequenceEqual(IconFiles.Windows()),
            "The .ico is stale: draw it again with the playtest tool's icons verb."
        );
        Assert.True(
            File.ReadAllBytes(Path.Combine(icons, IconFiles.MacName)).AsSpan().SequenceEqual(IconFiles.Mac()),
            "The .icns is stale: draw it again with the playtest tool's icons verb."
        );
        Assert.True(
            File.ReadAllBytes(Path.Combine(icons, IconFiles.LinuxName)).AsSpan().SequenceEqual(IconFiles.Linux()),
            "The Linux icon is stale: draw it again with the playtest tool's icons verb."
        );
    }

    [Fact]
    public void TheMacIconKeepsToTheGridOfTheSystemsIcons()
    {
        using var picture = SKBitmap.Decode(IconFiles.MacPng(1024));
        // The bounds start inside out, so the first solid pixel sets all four. A picture without
        // one leaves a width of 0 - 1024 + 1 = -1023, which fails the range below.
        int left = 1024,
            top = 1024,
            right = 0,
            bottom = 0;
        // Only pixels at least half opaque count as the body; the shadow, held to an alpha of at
        // most 127 below, is not meant to widen the bounds.
        for (var y = 0; y < 1024; y++)
        for (var x = 0; x < 1024; x++)
            if (picture.GetPixel(x, y).Alpha >= 128)
                (left, top, right, bottom) = (
                    Math.Min(left, x),
                    Math.Min(top, y),
                    Math.Max(right, x),
                    Math.Max(bottom, y)
                );

        // Both ends are inclusive, hence the + 1: a body from 100 to 923 is 824 wide, the middle
        // of the range.
        Assert.InRange(right - left + 1, 816, 832);
        Assert.InRange(bottom - top + 1, 816, 832);
        // A centred body has left + right = 1023, as with 100 + 923. Moving it by one pixel
        // changes the sum by 2, so one pixel off centre is allowed.
        Assert.InRange(left + right - 1023, -2, 2);
        Assert.InRange(top + bottom - 1023, -2, 2);
        // The shadow lies in the margin below the body, never out to the canvas's edge.
        Assert.InRange(picture.GetPixel(512, bottom + 8).Alpha, 8, 127);
        Assert.Equal(0, picture.GetPixel(512, 1023).Alpha);
    }

    [Fact]
    public void EveryPictureOfTheIconFilesIsAPngOfTheSideItsDirectorySays()
    {
        var ico = IconFiles.Windows();
        // An .ico opens with a 6-byte header, its count at byte 4, followed by one 16-byte entry
        // for each picture.
        var count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        Assert.Equal(IconFiles.WindowsSides.Length, count);
        for (var i = 0; i < count; i++)
        {
            var entry = ico.AsSpan(6 + 16 * i);
            // The side is stored in one byte, which cannot hold 256, so the format writes 0 for
            // it.
            var side = entry[0] == 0 ? 256 : entry[0];
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            // The offset counts from the start of the file, not from the entry.
            var offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            AssertPicture(ico.AsSpan(offset, length), side);
        }

        var icns = IconFiles.Mac();
        // Unlike the .ico, an .icns is big-endian, and the length at byte 4 covers the whole file
        // with its own 8-byte header.
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var kinds = new List<string>();
        // Each block's length includes the 8 bytes of its kind and length. A block of 108 at 8 has
        // its picture in bytes 16 to 115, and the next block begins at 116.
        for (var at = 8; at < icns.Length; )
        {
            var kind = System.Text.Encoding.ASCII.GetString(icns, at, 4);
            var length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            AssertPicture(icns.AsSpan(at + 8, length - 8), IconFiles.MacKinds.First(k => k.Kind == kind).Side);
            kinds.Add(kind);
            at += length;
        }
        // The order counts too: the blocks must follow MacKinds one for one, with none missing or
        // repeated.
        Assert.Equal(IconFiles.MacKinds.Select(k => k.Kind), kinds);
    }

    [Fact]
    public void AShippedLibraryWithoutANoticeAndAFileThatNoLibraryBringsAreFaults()
    {
        // SDL3 is listed but gets no notice, and stray.dll is put in the folder but not listed:
        // one fault each. IronSaddle.dll is not listed either, yet must not be reported.
        Deps(("Jitter2/2.13.0", "package", "Jitter2.dll"), ("ppy.SDL3-CS/2026.629.0", "package", "SDL3.dll"));
        Touch("Jitter2.dll", "SDL3.dll", "IronSaddle.dll", "stray.dll");
        // Touch comes first because it makes the notices folder, which WriteAllText would not, and
        // because it would empty a file already written.
        Touch("notices/Jitter2.txt");
        File.WriteAllText(Path.Combine(folder, "notices", "Jitter2.txt"), "Jitter2: MIT License");

        // The faults are sorted before they are compared, so the order in which Check finds them
        // is free, but the expected list has to be in sorted order.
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
        // Deps writes to the top folder, so the file is moved to the build. The program's folder
        // is left without one, which the last assertion relies on.
        File.Move(Path.Combine(folder, "IronSaddle.deps.json"), Path.Combine(build, "IronSaddle.deps.json"));
        Touch("program/IronSaddle", "program/notices/Jitter2.txt");
        File.WriteAllText(Path.Combine(program, "notices", "Jitter2.txt"), "Jitter2: MIT License");

        // The program's folder holds neither library as a file, so the missing notice can only be
        // known from the list in the build's folder.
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
        // The spoil is cut out as literal text, so it must match the generated plist exactly. If
        // the version above changed from 1.0 and the row did not, nothing would be removed and the
        // row would find no fault.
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
        // A file written this way has no execute bit, so the "executable" row spoils the bundle
        // simply by skipping the next step. Setting a Unix mode throws on Windows, hence the
        // guard.
        File.WriteAllBytes(program, MacProgram(MacPrograms.AppleSilicon));
        if (spoil != "executable" && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        if (spoil != "icon")
            File.WriteAllBytes(Path.Combine(contents, "Resources", "IronSaddle.icns"), IconFiles.Mac());
        // Empty lists mean that no library needs a notice here, so the notices folder can stay
        // empty.
        File.WriteAllText(Path.Combine(contents, "MacOS", "IronSaddle.deps.json"), """{"targets":{},"libraries":{}}""");

        var faults = ShippedBuild.Check(folder).Faults;

        // The expected text is only a beginning, because the message for an unreadable plist goes
        // on after the colon. Single also fails if the one spoiled thing brings a second fault.
        if (fault == "")
            Assert.Empty(faults);
        else
            Assert.StartsWith(fault, Assert.Single(faults));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("Intel", "Contents/MacOS/libSDL3.dylib is built for Intel, not for Apple silicon.")]
    [InlineData("unsigned", "Contents/MacOS/libSDL3.dylib is not signed, or its signature does not match it.")]
    [InlineData("altered", "Contents/MacOS/libSDL3.dylib is not signed, or its signature does not match it.")]
    [InlineData("stray", "Contents/MacOS/readme.txt is neither a program for a Mac nor a library of .NET.")]
    [InlineData("debugger", "libmscordbi.dylib is shipped, though the game never uses it.")]
    public void EveryProgramOfABundleIsBuiltForTheMacItIsNamedForAndSigned(string spoil, string fault)
    {
        // Check is given the folder named osx-arm64, and the Intel row expects a library for the
        // other processor to be refused there.
        var macOS = Path.Combine(folder, "osx-arm64", ShippedBuild.BundleName, "Contents", "MacOS");
        Directory.CreateDirectory(macOS);
        var library = MacProgram(spoil == "Intel" ? MacPrograms.Intel : MacPrograms.AppleSilicon, spoil != "unsigned");
        // Byte 100 lies past the header and its command, which end at 48, but within the 4096
        // bytes that were hashed. The file keeps its structure and only the hash no longer
        // matches.
        if (spoil == "altered")
            library[100] ^= 1;
        File.WriteAllBytes(Path.Combine(macOS, "libSDL3.dylib"), library);
        File.WriteAllBytes(Path.Combine(macOS, "IronSaddle"), MacProgram(MacPrograms.AppleSilicon));
        File.WriteAllText(Path.Combine(macOS, "IronSaddle.dll"), "");
        if (spoil == "stray")
            File.WriteAllText(Path.Combine(macOS, "readme.txt"), "");
        if (spoil == "debugger")
            File.WriteAllBytes(Path.Combine(macOS, "libmscordbi.dylib"), MacProgram(MacPrograms.AppleSilicon));

        // This bundle has no Info.plist, icon or deps file, which Check reports as well. The
        // filter keeps only the faults about the programs, so a reworded message could slip past
        // it unnoticed.
        var faults = ShippedBuild
            .Check(Path.Combine(folder, "osx-arm64"))
            .Faults.Where(f => f.Contains("Contents/MacOS/") || f.Contains("never uses"));

        if (fault == "")
            Assert.Empty(faults);
        else
            Assert.Equal(fault, Assert.Single(faults));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("CompanyName=IronSaddle", "IronSaddle.exe names the company \"IronSaddle\", the default of the SDK.")]
    [InlineData("OriginalFilename=IronSaddle.dll", "IronSaddle.exe gives its original name as \"IronSaddle.dll\".")]
    [InlineData(
        "ProductVersion=1.0.0+5d053c2",
        "IronSaddle.exe has the product version \"1.0.0+5d053c2\", not a release's."
    )]
    [InlineData("LegalCopyright=", "IronSaddle.exe has no copyright.")]
    [InlineData("PerMonitorV2", "The manifest of IronSaddle.exe does not declare per-monitor DPI awareness")]
    [InlineData("longPathAware", "The manifest of IronSaddle.exe does not declare long paths.")]
    [InlineData("supportedOS", "The manifest of IronSaddle.exe does not declare Windows 10 and 11")]
    [InlineData("manifest", "IronSaddle.exe has no manifest.")]
    public void TheWindowsProgramCarriesItsOwnVersionInformationAndManifest(string spoil, string fault)
    {
        var values = new Dictionary<string, string>
        {
            ["CompanyName"] = "Iron Saddle Games",
            ["FileDescription"] = "Iron Saddle",
            ["LegalCopyright"] = "Copyright © 2027 Iron Saddle Games",
            ["OriginalFilename"] = "IronSaddle.exe",
            ["ProductName"] = "Iron Saddle",
            ["ProductVersion"] = "1.0.0",
        };
        // Only a spoil with one equals sign replaces a value; "LegalCopyright=" splits into the
        // key and an empty value. The other rows give a single part and leave the values whole.
        if (spoil.Split('=') is [var key, var value])
            values[key] = value;
        // The manifest is the real one from the sources, so the sound row also tests what the game
        // ships. Each replacement needs its text to be there, or that row would spoil nothing.
        var manifest = File.ReadAllText(Path.Combine(SourceFolder(), "src", "desktop", "app.manifest"));
        manifest = spoil switch
        {
            "PerMonitorV2" => manifest.Replace(">PerMonitorV2<", "><"),
            "longPathAware" => manifest.Replace("longPathAware", "longPathUnaware"),
            "supportedOS" => manifest.Replace("8e0f7a12-bfb3-4fe8-b9a5-48fd50a15a9a", "0"),
            "manifest" => "",
            _ => manifest,
        };

        // There is no executable around these bytes, only the version strings and then the
        // manifest, so Faults has to find both without the headers of a program.
        var faults = WindowsProgram.Faults([
            .. VersionInformation(values),
            .. System.Text.Encoding.UTF8.GetBytes(manifest),
        ]);

        if (fault == "")
            Assert.Empty(faults);
        else
            Assert.StartsWith(fault, Assert.Single(faults));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("2.33", "IronSaddle needs glibc 2.34, newer than 2.33: systems the README promises would refuse it.")]
    [InlineData(
        "entry",
        "There is no desktop entry games.ironsaddle.IronSaddle.desktop, so the game gets no launcher."
    )]
    [InlineData("Icon=", "The desktop entry's Icon is \"IronSaddle\", not \"games.ironsaddle.IronSaddle\".")]
    [InlineData("icon", "The icon games.ironsaddle.IronSaddle.png is not the game's.")]
    [InlineData("id", "The program does not give its window the id games.ironsaddle.IronSaddle, so a desktop")]
    public void ALinuxBuildNeedsNoNewerGlibcThanSaidAndComesWithItsDesktopEntry(string spoil, string fault)
    {
        var build = Path.Combine(folder, "build");
        var program = Path.Combine(folder, "program");
        Directory.CreateDirectory(build);
        Directory.CreateDirectory(Path.Combine(program, "notices"));
        File.WriteAllText(Path.Combine(build, "IronSaddle.deps.json"), """{"targets":{},"libraries":{}}""");
        // .NET keeps string literals in an assembly as UTF-16, so the id is written in that
        // encoding to look as it would inside the compiled program.
        File.WriteAllText(
            Path.Combine(build, "IronSaddle.dll"),
            spoil == "id" ? "" : IronSaddle.Desktop.GlWindow.AppId,
            System.Text.Encoding.Unicode
        );
        // SDL's library, as the package brings it, stands in for the program: it needs glibc 2.34.
        File.Copy(Path.Combine(AppContext.BaseDirectory, "libSDL3.so"), Path.Combine(program, "IronSaddle"));
        var entry = File.ReadAllText(
            Path.Combine(SourceFolder(), "src", "desktop", "linux", IronSaddle.Desktop.GlWindow.AppId + ".desktop")
        );
        if (spoil == "Icon=")
            entry = entry.Replace("Icon=games.ironsaddle.IronSaddle", "Icon=IronSaddle");
        if (spoil != "entry")
            File.WriteAllText(Path.Combine(program, IronSaddle.Desktop.GlWindow.AppId + ".desktop"), entry);
        if (spoil != "icon")
            File.WriteAllBytes(Path.Combine(program, IconFiles.LinuxName), IconFiles.Linux());

        // The "2.33" row changes no file. It lowers the allowed version below the 2.34 that the
        // copied library needs, while the other rows allow exactly that.
        var faults = ShippedBuild.Check(program, build, Version.Parse(spoil == "2.33" ? "2.33" : "2.34")).Faults;

        if (fault == "")
            Assert.Empty(faults);
        else
            Assert.StartsWith(fault, Assert.Single(faults));
    }

    [Fact]
    public void APackageThatALibraryOfOursCarriesWholeNeedsANoticeOfItsOwn()
    {
        // This is the real library from the test's own output, since an empty file could not show
        // which package it carries.
        var platform = Path.Combine(AppContext.BaseDirectory, "IronSaddle.Platform.dll");
        Deps(("IronSaddle.Platform/1.0.0", "project", "IronSaddle.Platform.dll"));
        File.Copy(platform, Path.Combine(folder, "IronSaddle.Platform.dll"));
        Touch("notices/Inter-OFL.txt");
        // Naming the typeface is not enough: the notice has to name the package. Deps does not
        // list that package, so Check must learn of it from the library itself.
        File.WriteAllText(Path.Combine(folder, "notices", "Inter-OFL.txt"), "The typeface Inter");

        Assert.Equal(
            ["No notice names Avalonia.Fonts.Inter, which the build ships."],
            ShippedBuild.Check(folder).Faults
        );
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// A program for a Mac as small as it can be: its header, one command that points at its signature, and the
    /// signature's directory of one page's hash.
    /// </summary>
    static byte[] MacProgram(int processor, bool isSigned = true)
    {
        // The signature begins after one page of 4096 bytes, and that page is all that gets
        // hashed.
        const int signatureAt = 4096;
        var image = new byte[signatureAt + 256];
        BinaryPrimitives.WriteUInt32LittleEndian(image, 0xfeedfacf);
        BinaryPrimitives.WriteInt32LittleEndian(image.AsSpan(4), processor);
        BinaryPrimitives.WriteInt32LittleEndian(image.AsSpan(12), 6);
        // The count of commands is still zero here, so an unsigned program has a valid header that
        // points to no signature.
        if (!isSigned)
            return image;
        // One command of 16 bytes follows the 32-byte header. Its last two numbers give the place
        // and the length of the signature.
        BinaryPrimitives.WriteInt32LittleEndian(image.AsSpan(16), 1);
        BinaryPrimitives.WriteInt32LittleEndian(image.AsSpan(20), 16);
        BinaryPrimitives.WriteUInt32LittleEndian(image.AsSpan(32), 0x1d);
        BinaryPrimitives.WriteInt32LittleEndian(image.AsSpan(36), 16);
        BinaryPrimitives.WriteInt32LittleEndian(image.AsSpan(40), signatureAt);
        BinaryPrimitives.WriteInt32LittleEndian(image.AsSpan(44), 256);
        // From here the numbers are big-endian, whereas the header and its command are
        // little-endian.
        var signature = image.AsSpan(signatureAt);
        BinaryPrimitives.WriteUInt32BigEndian(signature, 0xfade0cc0);
        BinaryPrimitives.WriteInt32BigEndian(signature[8..], 1);
        // The directory starts 20 bytes into the signature, just past this small index; the slice
        // below must use the same number.
        BinaryPrimitives.WriteInt32BigEndian(signature[16..], 20);
        var directory = signature[20..];
        BinaryPrimitives.WriteUInt32BigEndian(directory, 0xfade0c02);
        // The hashes start 64 bytes into the directory. There is one, covering the bytes up to
        // signatureAt; each hash is 32 bytes long and a page is 2 to the power 12, or 4096, bytes.
        BinaryPrimitives.WriteInt32BigEndian(directory[16..], 64);
        BinaryPrimitives.WriteInt32BigEndian(directory[28..], 1);
        BinaryPrimitives.WriteInt32BigEndian(directory[32..], signatureAt);
        (directory[36], directory[37], directory[39]) = (32, 2, 12);
        // This has to come after all writes below signatureAt, since it hashes them. The result
        // lands at 4096 + 20 + 64 = 4180, outside the hashed page, so it does not change what it
        // vouches for.
        System.Security.Cryptography.SHA256.HashData(image.AsSpan(0, signatureAt), directory[64..]);
        return image;
    }

    /// <summary>The strings of a version resource: each on a 32-bit bound, its key and its value in UTF-16.</summary>
    static byte[] VersionInformation(Dictionary<string, string> values)
    {
        var bytes = new List<byte>();
        foreach (var (key, value) in values)
        {
            // Each entry opens with six bytes for its lengths and type. They stay zero, so these
            // tests say nothing about a reader that depends on them.
            bytes.AddRange(new byte[6]);
            bytes.AddRange(System.Text.Encoding.Unicode.GetBytes(key + '\0'));
            // CompanyName at the start takes 6 + 24 = 30 bytes and is padded to 32; its value adds
            // 36 and ends at 68, already on a bound. An empty value still gets its terminator and
            // padding.
            while (bytes.Count % 4 != 0)
                bytes.Add(0);
            bytes.AddRange(System.Text.Encoding.Unicode.GetBytes(value + '\0'));
            while (bytes.Count % 4 != 0)
                bytes.Add(0);
        }
        // The bounds are counted from the start of this array, so it has to stay first when other
        // bytes are joined to it.
        return [.. bytes];
    }

    static void AssertPicture(ReadOnlySpan<byte> png, int side)
    {
        using var picture = SKBitmap.Decode(png);
        // Decode gives null for bytes it cannot read, so this fails clearly before the size is
        // asked for.
        Assert.NotNull(picture);
        Assert.Equal((side, side), (picture.Width, picture.Height));
    }

    /// <summary>
    /// Writes the deps file in the two parts .NET uses: targets tells which files a library brings,
    /// libraries its type, and the same name and version joins them. A library given twice throws,
    /// and a second call replaces the file.
    /// </summary>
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

    /// <summary>
    /// Makes empty files, with any folders on the way. A file that already exists loses its
    /// content.
    /// </summary>
    void Touch(params string[] files)
    {
        foreach (var file in files)
        {
            var path = Path.Combine(folder, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, "");
        }
    }

    /// <summary>
    /// Climbs from the test's output folder to the first one that holds IronSaddle.slnx. At the
    /// root of the drive Parent is null, which ends the loop and throws, so these tests need to run
    /// from within the source tree.
    /// </summary>
    static string SourceFolder()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        while (here is not null && !File.Exists(Path.Combine(here.FullName, "IronSaddle.slnx")))
            here = here.Parent;
        return here?.FullName ?? throw new InvalidOperationException("The sources are not above the tests.");
    }
}
