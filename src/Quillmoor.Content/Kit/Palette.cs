/*
 * Holds the interface's shared colours as fixed values, so a change to Brown, for instance,
 * reaches both the plain text and the outlines in TextStyles.
 */
namespace Quillmoor.Content;

/// <summary>The colours of the interface.</summary>
internal static class Palette
{
    public static readonly Color Brown = Color.Hex(0x4a2a1c);
    public static readonly Color SoftBrown = Color.Hex(0x8a5f45);
    public static readonly Color Cream = Color.Hex(0xfff6e3);
    public static readonly Color Gold = Color.Hex(0xffe14d);
    public static readonly Color Harm = Color.Hex(0xff6b6b);
    public static readonly Color Night = Color.Hex(0x241a3d);
}
