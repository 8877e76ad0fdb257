using System.Buffers.Binary;
using SkiaSharp;

namespace IronSaddle.Playtest;

/// <summary>
/// The window's icon as the files that Windows and macOS show for the program: an .ico and an .icns, each holding the
/// picture at several sizes as PNG.
/// </summary>
public static class IconFiles
{
    public const string WindowsName = "IronSaddle.ico";
    public const string MacName = "IronSaddle.icns";

    public static readonly int[] WindowsSides = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The kinds of picture an .icns holds, each with its side in pixels.</summary>
    public static readonly (string Kind, int Side)[] MacKinds =
    [
        ("icp4", 16),
        ("icp5", 32),
        ("icp6", 64),
        ("ic07", 128),
        ("ic08", 256),
        ("ic09", 512),
        ("ic10", 1024),
        ("ic11", 32),
        ("ic12", 64),
        ("ic13", 256),
        ("ic14", 512),
    ];

    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, WindowsName), Windows());
        File.WriteAllBytes(Path.Combine(folder, MacName), Mac());
    }

    public static byte[] Png(int side)
    {
        using var picture = WindowIcon.Picture.Rasterise((float)side / WindowIcon.Picture.Width);
        using var unpremultiplied = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        picture.CopyTo(unpremultiplied);
        using var data = unpremultiplied.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>A directory of pictures after a six-byte header; a side of 256 is written as 0.</summary>
    public static byte[] Windows()
    {
        var pictures = WindowsSides.Select(Png).ToArray();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Length);
        var offset = 6 + 16 * pictures.Length;
        for (var i = 0; i < pictures.Length; i++)
        {
            writer.Write((byte)(WindowsSides[i] % 256));
            writer.Write((byte)(WindowsSides[i] % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(pictures[i].Length);
            writer.Write(offset);
            offset += pictures[i].Length;
        }
        foreach (var picture in pictures)
            writer.Write(picture);
        return file.ToArray();
    }

    /// <summary>Blocks of a four-letter kind and a big-endian length, in one block of the kind "icns".</summary>
    public static byte[] Mac()
    {
        using var file = new MemoryStream();
        file.Write("icns"u8);
        file.Write(new byte[4]);
        foreach (var (kind, side) in MacKinds)
        {
            var picture = Png(side);
            file.Write(System.Text.Encoding.ASCII.GetBytes(kind));
            file.Write(BigEndian(8 + picture.Length));
            file.Write(picture);
        }
        var bytes = file.ToArray();
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(4), bytes.Length);
        return bytes;
    }

    static byte[] BigEndian(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }
}
