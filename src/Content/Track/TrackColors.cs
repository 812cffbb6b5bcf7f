/*
 * Names the colours that PickUps and TrackSettings read through a static using, so a change here
 * reaches pick-ups, trails and gates alike. The digits are red, green and blue: 0x17BDB3 has red
 * 0x17, green 0xBD and blue 0xB3.
 */
namespace Critterfold.Content;

/// <summary>The colours of the things on the road. Red and steel belong to hazards alone.</summary>
internal static class TrackColors
{
    public static readonly Color Navy = Color.Hex(0x23204A);
    public static readonly Color Cream = Color.Hex(0xFFF0CC);
    public static readonly Color Teal = Color.Hex(0x17BDB3);
    /// <summary>
    /// Shared by the energy pick-up's burst and thrown trail and the chargeable evolution gate's
    /// field and motes.
    /// </summary>
    public static readonly Color Energy = Color.Hex(0xFFE02E);
    public static readonly Color Amber = Color.Hex(0xFF9F1C);
    public static readonly Color Violet = Color.Hex(0xA63DF5);
    public static readonly Color Pink = Color.Hex(0xFF7BDD);
    public static readonly Color Gold = Color.Hex(0xFFC233);
    public static readonly Color Green = Color.Hex(0x35D95B);
    public static readonly Color Lime = Color.Hex(0xB8FF66);
    public static readonly Color DullPurple = Color.Hex(0x6B4E94);
    public static readonly Color Wood = Color.Hex(0xB5652E);
    public static readonly Color Red = Color.Hex(0xF22E43);
    public static readonly Color DarkRed = Color.Hex(0xB3183A);
    public static readonly Color Steel = Color.Hex(0xC3D0EA);
    public static readonly Color DarkSteel = Color.Hex(0x707CA6);
    public static readonly Color Iron = Color.Hex(0x414669);
}
