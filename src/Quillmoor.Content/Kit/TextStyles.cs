namespace Quillmoor.Content;

/// <summary>The ways text is set: white with a brown outline over pictures, brown on cream.</summary>
internal static class TextStyles
{
    public static readonly TextStyle Title = Outlined(80);
    public static readonly TextStyle Button = Outlined(68);
    public static readonly TextStyle Heading = Plain(56);
    public static readonly TextStyle Body = Plain(46);
    public static readonly TextStyle Caption = new(38, Palette.SoftBrown);

    public static TextStyle Outlined(float size) => new(size, Color.White) { Outline = Palette.Brown, OutlineWidth = 0.1f };

    public static TextStyle Plain(float size) => new(size, Palette.Brown);
}
