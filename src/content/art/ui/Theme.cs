namespace IronSaddle.Content;

/// <summary>The colours and type that every screen shares: dark steel, hot orange, and italics that lean into the wind.</summary>
public static class Theme
{
    /// <summary>How far slanted shapes lean: units to the right per unit of height.</summary>
    public const float Lean = 0.2f;

    public static readonly Color Night = Color.Hex(0x0B0D12);
    public static readonly Color DarkSteel = Color.Hex(0x171B23);
    public static readonly Color Steel = Color.Hex(0x2B323F);
    public static readonly Color LightSteel = Color.Hex(0x566176);
    public static readonly Color Muted = Color.Hex(0xA3AEC0);
    public static readonly Color Paper = Color.Hex(0xF6F3EC);
    public static readonly Color Orange = Color.Hex(0xFF6A14);
    public static readonly Color Amber = Color.Hex(0xFFB629);
    public static readonly Color Gold = Color.Hex(0xFFDD66);
    public static readonly Color Danger = Color.Hex(0xF23B32);
    public static readonly Color Success = Color.Hex(0x5FD868);
    public static readonly Color Ice = Color.Hex(0x52CCFF);

    public static readonly Ink Flame = Ink.Down(Gold, Amber, Orange);
    public static readonly Ink Chrome = Ink.Down(Color.White, Color.Hex(0xC9D2DE), Color.Hex(0x6C7789), Paper);

    public static readonly TextStyle Title = new(46f, Paper) { IsItalic = true, Spacing = 1f };
    public static readonly TextStyle Heading = new(28f, Paper) { IsItalic = true, Spacing = 0.5f };
    public static readonly TextStyle Number = new(24f, Paper) { IsItalic = true };
    public static readonly TextStyle Body = new(19f, Paper) { Weight = FontWeight.Medium };
    public static readonly TextStyle Paragraph = Body with { Wraps = true, Color = Color.Hex(0xD3D9E3) };

    /// <summary>For a few words in capitals, above or beside what they name.</summary>
    public static readonly TextStyle Caption = new(14f, Muted) { Spacing = 1.5f };

    public static TextStyle Left(this TextStyle style) => style with { Align = Align.Left };

    public static TextStyle Right(this TextStyle style) => style with { Align = Align.Right };

    public static TextStyle In(this TextStyle style, Color color) => style with { Color = color };

    public static TextStyle Sized(this TextStyle style, float size) => style with { Size = size };

    /// <summary>With a dark rim, for text that stands straight on the 3D picture.</summary>
    public static TextStyle Outlined(this TextStyle style) => style with { Outline = Night };
}
