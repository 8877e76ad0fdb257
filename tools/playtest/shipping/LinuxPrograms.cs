using System.Buffers.Binary;
using System.Text;

namespace IronSaddle.Playtest;

/// <summary>
/// What the programs and libraries of a Linux build ask of the system's C library: each symbol they take from it
/// names the version of the library that brought it, and a system with an older one refuses to start the program.
/// </summary>
public static class LinuxPrograms
{
    const uint NeededVersions = 0x6ffffffe;

    public static bool IsProgram(ReadOnlySpan<byte> file) => file.StartsWith("\x7f"u8 + "ELF"u8);

    /// <summary>The newest version of glibc that a 64-bit program or library needs, or null when it needs none.</summary>
    public static Version? NewestGlibc(byte[] file)
    {
        var image = file.AsSpan();
        var sections = BinaryPrimitives.ReadInt64LittleEndian(image[0x28..]);
        var entrySize = BinaryPrimitives.ReadUInt16LittleEndian(image[0x3a..]);
        var count = BinaryPrimitives.ReadUInt16LittleEndian(image[0x3c..]);
        Version? newest = null;
        for (var i = 0; i < count; i++)
        {
            var section = image[(int)(sections + i * entrySize)..];
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != NeededVersions)
                continue;
            var start = (int)BinaryPrimitives.ReadInt64LittleEndian(section[0x18..]);
            var entries = BinaryPrimitives.ReadInt32LittleEndian(section[0x2c..]);
            var linked = image[(int)(sections + BinaryPrimitives.ReadInt32LittleEndian(section[0x28..]) * entrySize)..];
            var names = image[(int)BinaryPrimitives.ReadInt64LittleEndian(linked[0x18..])..];
            for (int entry = start, n = 0; n < entries; n++)
            {
                var versions = BinaryPrimitives.ReadUInt16LittleEndian(image[(entry + 2)..]);
                for (
                    int need = entry + BinaryPrimitives.ReadInt32LittleEndian(image[(entry + 8)..]), v = 0;
                    v < versions;
                    v++
                )
                {
                    var name = Text(names[BinaryPrimitives.ReadInt32LittleEndian(image[(need + 8)..])..]);
                    if (
                        name.StartsWith("GLIBC_", StringComparison.Ordinal)
                        && Version.TryParse(name["GLIBC_".Length..], out var version)
                        && (newest is null || version > newest)
                    )
                        newest = version;
                    need += BinaryPrimitives.ReadInt32LittleEndian(image[(need + 12)..]);
                }
                entry += BinaryPrimitives.ReadInt32LittleEndian(image[(entry + 12)..]);
            }
        }
        return newest;
    }

    static string Text(ReadOnlySpan<byte> from) => Encoding.ASCII.GetString(from[..from.IndexOf((byte)0)]);
}
