/*
 * Holds read-only paints that other classes import with using static, so changing one recolours
 * each thing that uses it; the last three glow and look lit in poor light.
 */
namespace IronSaddle.Content;

/// <summary>The paints that man-made scenery shares.</summary>
static class Finishes
{
    public static readonly Paint Steel = Paint.Hex(0xB9C0C7, gloss: 0.25f),
        Iron = Paint.Hex(0x33363F),
        Rust = Paint.Hex(0x9A4A2C),
        Timber = Paint.Hex(0x7A5538),
        Concrete = Paint.Hex(0xBDB6AA),
        Whitewash = Paint.Hex(0xF4F1E8),
        SignalRed = Paint.Hex(0xD23A2E),
        Snow = Paint.Hex(0xF6FAFF),
        LitWindow = Paint.Hex(0xFFD684, glow: 1f),
        Bulb = Paint.Hex(0xFFF2C8, glow: 1f),
        Reflector = Paint.Hex(0xFFA23A, glow: 0.8f);
}
