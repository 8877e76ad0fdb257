using System.Buffers.Binary;
using SkiaSharp;

namespace IronSaddle.Playtest;

/// <summary>
/// The window's icon as the files that Windows, macOS and a Linux desktop show for the program: an .ico and an .icns,
/// each holding the picture at several sizes as PNG, and one PNG named for the window's id.
/// </summary>
public static class IconFiles
{
    public const string WindowsName = "IronSaddle.ico";
    public const string MacName = "IronSaddle.icns";
    public const string LinuxName = IronSaddle.Desktop.GlWindow.AppId + ".png";
    public const int LinuxSide = 256;

    /// <summary>
    /// A Mac icon keeps to the grid that the system's own keep: on a canvas of 1024 its body is 824 across, in the
    /// middle, and the margin holds its shadow, which falls a little below it.
    /// </summary>
    public const float MacBody = 824f / 1024f;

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
        File.WriteAllBytes(Path.Combine(folder, LinuxName), Linux());
    }

    public static byte[] Linux() => Png(LinuxSide);

    public static byte[] Png(int side)
    {
        using var picture = WindowIcon.Picture.Rasterise((float)side / WindowIcon.Picture.Width);
        return Encoded(picture);
    }

    /// <summary>The window's icon in the Mac's grid: its tile, rim and all, is the body, with a soft shadow beneath.</summary>
    public static byte[] MacPng(int side)
    {
        var body = side * MacBody;
        // The tile with its rim spans all but 2 of the 128 units of the window's icon on each side.
        var whole = body * WindowIcon.Picture.Width / (WindowIcon.Picture.Width - 4f);
        using var picture = WindowIcon.Picture.Rasterise(whole / WindowIcon.Picture.Width);
        using var canvasBitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(canvasBitmap))
        {
            canvas.Clear(SKColors.Transparent);
            var margin = (side - body) / 2f;
            using var shadow = new SKPaint
            {
                Color = new SKColor(0, 0, 0, 77),
                IsAntialias = true,
                MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, side * 10f / 1024f),
            };
            var rounding = body * 26f / (WindowIcon.Picture.Width - 12f);
            canvas.DrawRoundRect(
                SKRect.Create(margin, margin + side * 12f / 1024f, body, body),
                rounding,
                rounding,
                shadow
            );
            var corner = (side - picture.Width) / 2f;
            canvas.DrawBitmap(picture, corner, corner, SKSamplingOptions.Default);
        }
        return Encoded(canvasBitmap);
    }

    static byte[] Encoded(SKBitmap picture)
    {
        using var unpremultiplied = new SKBitmap(
            picture.Width,
            picture.Height,
            SKColorType.Rgba8888,
            SKAlphaType.Unpremul
        );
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
            var picture = MacPng(side);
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
