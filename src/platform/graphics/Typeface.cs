/*
 * Reads two font weights out of a .NET assembly embedded as a resource in this one, without
 * loading that assembly as code. Asking for a weight runs its lazy loader once, which walks the
 * assembly's metadata to a resource archive, then the archive's index to the font's bytes. Later
 * calls share the same typeface, so callers must not dispose it.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace IronSaddle.Platform;

public enum FontWeight
{
    Medium,
    Bold,
}

/// <summary>The game's typeface, Inter, unpacked from the package that ships it.</summary>
public static class Typeface
{
    /// <summary>
    /// Lazy also caches a failure: if the load throws, each later request rethrows that exception.
    /// </summary>
    static readonly Lazy<SKTypeface> Medium = new(() => Load("/Assets/Inter-Medium.ttf"));
    static readonly Lazy<SKTypeface> Bold = new(() => Load("/Assets/Inter-Bold.ttf"));

    public static SKTypeface Of(FontWeight weight) => (weight == FontWeight.Bold ? Bold : Medium).Value;

    static SKTypeface Load(string path)
    {
        using var package = new PEReader(typeof(Typeface).Assembly.GetManifestResourceStream("inter")!);
        var metadata = package.GetMetadataReader();
        var archive = metadata
            .ManifestResources.Select(metadata.GetManifestResource)
            .First(resource => metadata.GetString(resource.Name) == "!AvaloniaResources");
        var resources = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);
        var reader = resources.GetReader();
        // Skips the four-byte length that precedes a manifest resource's data.
        reader.Offset = (int)archive.Offset + sizeof(int);

        // The archive is an index (its length, a version, a count, then path, offset and size per file) and the files.
        var filesStart = reader.ReadInt32() + reader.Offset;
        reader.ReadInt32();
        for (var remaining = reader.ReadInt32(); remaining > 0; remaining--)
        {
            // All three fields are read before the name is compared, leaving the reader at the
            // next entry.
            var (name, offset, size) = (reader.ReadUTF8(reader.ReadByte()), reader.ReadInt32(), reader.ReadInt32());
            if (name != path)
                continue;
            reader.Offset = filesStart + offset;
            using var data = SKData.CreateCopy(reader.ReadBytes(size));
            return SKTypeface.FromData(data);
        }
        throw new InvalidDataException($"The typeface package has no {path}.");
    }
}
