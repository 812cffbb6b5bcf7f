namespace Critterfold.Content;

/// <summary>One hue as a chunky shape needs it: its lit top, its body and its lip.</summary>
internal readonly record struct Tone(Color Light, Color Main, Color Dark)
{
    public Tone(uint light, uint main, uint dark) : this(Color.Hex(light), Color.Hex(main), Color.Hex(dark)) { }
}

/// <summary>The interface's colours. Green goes on, gold asks for a video, blue is neutral and coral closes or alerts.</summary>
internal static class Palette
{
    /// <summary>Every outline and the edge of all lettering.</summary>
    public static readonly Color Navy = Color.Hex(0x23204A);

    /// <summary>Plain lettering on a panel.</summary>
    public static readonly Color Ink = Color.Hex(0x4A3F7A);

    public static readonly Color Dusk = Color.Hex(0x1B0E4D);

    public static readonly Tone Green = new(0xA4F545, 0x4FCB22, 0x2A9420);
    public static readonly Tone Gold = new(0xFFE75A, 0xFFB414, 0xDB7410);
    public static readonly Tone Yellow = new(0xFFF9A8, 0xFFDA1F, 0xF5A30F);
    public static readonly Tone Orange = new(0xFFB84D, 0xFF7F24, 0xCC4F16);
    public static readonly Tone Coral = new(0xFF8F8A, 0xF8485E, 0xBC2550);
    public static readonly Tone Pink = new(0xFFA8F0, 0xF05CD8, 0xB02FB8);
    public static readonly Tone Violet = new(0xC08CFF, 0x8F52F5, 0x5E31C2);
    public static readonly Tone Blue = new(0x66D4FF, 0x2B9BFA, 0x1D62CC);
    public static readonly Tone Teal = new(0x72F2DC, 0x22C4B6, 0x13888F);
    public static readonly Tone Wood = new(0xE0994F, 0xB5682F, 0x83441F);
    public static readonly Tone Cream = new(0xFFFCF0, 0xFFF0CF, 0xEBCB9B);
    public static readonly Tone White = new(0xFFFFFF, 0xF4F7FF, 0xBFCBEE);
    public static readonly Tone Grey = new(0xD3D8E8, 0xA3ABC6, 0x737A9E);
    public static readonly Tone Slate = new(0x6663A8, 0x4A4788, 0x353268);
}
