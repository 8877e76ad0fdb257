/*
 * Reads Mach-O files straight from their bytes to tell which processors they serve and whether
 * their signatures still match. A caller asks IsProgram first, since Parts takes whatever does not
 * start with the Fat magic for a single image. Parts cuts a universal file into its images, Part
 * walks one image's load commands to its signature, and IsSound hashes the image's pages against
 * it. Universal headers and signatures are big-endian, the images' own headers little-endian, so
 * each read must keep its byte order.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;

namespace IronSaddle.Playtest;

/// <summary>
/// The programs and libraries of a Mac build as macOS loads them: built for one processor, and each signed, so that
/// the pages that the system hashes as it loads them match the signature. Apple silicon runs no code without one.
/// </summary>
public static class MacPrograms
{
    const uint Thin = 0xfeedfacf;
    const uint Fat = 0xcafebabe;
    const uint CodeSignatureCommand = 0x1d;
    const uint SignatureBlobs = 0xfade0cc0;
    const uint CodeDirectory = 0xfade0c02;
    const byte Sha256 = 2;

    public const int Intel = 0x01000007;
    public const int AppleSilicon = 0x0100000c;

    public static string NameOf(int processor) =>
        processor switch
        {
            Intel => "Intel",
            AppleSilicon => "Apple silicon",
            _ => $"processor {processor:x}",
        };

    public static bool IsProgram(ReadOnlySpan<byte> file) =>
        file.Length >= 4
        && (BinaryPrimitives.ReadUInt32LittleEndian(file) == Thin || BinaryPrimitives.ReadUInt32BigEndian(file) == Fat);

    /// <summary>The processors that a program or library holds code for, and whether each part is soundly signed.</summary>
    public static IEnumerable<(int Processor, bool IsSigned)> Parts(byte[] file)
    {
        // As an iterator, this reads nothing until it is enumerated, so a malformed file throws
        // there and not at the call.
        if (BinaryPrimitives.ReadUInt32BigEndian(file) == Fat)
        {
            var count = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4));
            for (var i = 0; i < count; i++)
            {
                // Entries of 20 bytes follow an 8-byte header, so the second starts at 28. Part
                // gets only the slice, because offsets inside an image count from that image's
                // start.
                var entry = file.AsSpan(8 + 20 * i);
                var offset = BinaryPrimitives.ReadInt32BigEndian(entry[8..]);
                var length = BinaryPrimitives.ReadInt32BigEndian(entry[12..]);
                yield return Part(file.AsSpan(offset, length));
            }
        }
        else
            yield return Part(file);
    }

    static (int Processor, bool IsSigned) Part(ReadOnlySpan<byte> image)
    {
        var processor = BinaryPrimitives.ReadInt32LittleEndian(image[4..]);
        var commands = BinaryPrimitives.ReadInt32LittleEndian(image[16..]);
        // The load commands start right after the 64-bit header, which is 32 bytes long.
        var at = 32;
        for (var i = 0; i < commands; i++)
        {
            var command = BinaryPrimitives.ReadUInt32LittleEndian(image[at..]);
            if (command == CodeSignatureCommand)
            {
                var offset = BinaryPrimitives.ReadInt32LittleEndian(image[(at + 8)..]);
                var length = BinaryPrimitives.ReadInt32LittleEndian(image[(at + 12)..]);
                return (processor, IsSound(image, image.Slice(offset, length), offset));
            }
            // A command's second word is its whole size, so unknown commands can be stepped over.
            at += BinaryPrimitives.ReadInt32LittleEndian(image[(at + 4)..]);
        }
        return (processor, false);
    }

    /// <summary>The signature's code directory hashes every page before the signature, as the image now has them.</summary>
    static bool IsSound(ReadOnlySpan<byte> image, ReadOnlySpan<byte> signature, int signatureStart)
    {
        if (BinaryPrimitives.ReadUInt32BigEndian(signature) != SignatureBlobs)
            return false;
        var blobs = BinaryPrimitives.ReadInt32BigEndian(signature[8..]);
        for (var i = 0; i < blobs; i++)
        {
            // Index entries are a type and an offset from the signature's start, 8 bytes together,
            // after a 12-byte head.
            var directory = signature[BinaryPrimitives.ReadInt32BigEndian(signature[(12 + 8 * i + 4)..])..];
            if (BinaryPrimitives.ReadUInt32BigEndian(directory) != CodeDirectory)
                continue;
            var hashes = BinaryPrimitives.ReadInt32BigEndian(directory[16..]);
            var pages = BinaryPrimitives.ReadInt32BigEndian(directory[28..]);
            var codeLimit = BinaryPrimitives.ReadInt32BigEndian(directory[32..]);
            // The page size is stored as a power of two: 12 means 4096 bytes.
            var (hashSize, hashType, pageSize) = (directory[36], directory[37], 1 << directory[39]);
            // A directory of another hash kind is passed over, as a later one may still match.
            if (hashType != Sha256 || hashSize != 32 || codeLimit != signatureStart)
                continue;
            var sound = true;
            for (var page = 0; page < pages && sound; page++)
            {
                var start = page * pageSize;
                // The last page may be short: with a limit of 10000 and pages of 4096, the third
                // covers 8192 to 10000.
                var hash = SHA256.HashData(image[start..Math.Min(start + pageSize, codeLimit)]);
                sound = directory.Slice(hashes + 32 * page, 32).SequenceEqual(hash);
            }
            // Matching hashes count only if they reach the limit: two such pages cover 8192 of
            // 10000 and fail, three suffice.
            if (sound && (long)pages * pageSize >= codeLimit)
                return true;
        }
        return false;
    }
}
