namespace Quillmoor.Content.Templates;

/// <summary>The music and sound sliders, for the settings and every pause popup.</summary>
internal static class VolumeSliders
{
    public static Node Build() =>
        Kit.Column(20, Row("music", "MusicSlider", new UIMusicControl()), Row("sound", "SoundSlider", new UISoundControl()));

    // The stored value is silence at 1, so the sliders run backwards and the right end is the loud one.
    private static Node Row(string icon, string name, VolumeControl control) =>
        Kit.Tile(Kit.InnerWidth, 160,
            Kit.Icon(icon, 104).At(Anchor.Left, 86, 0),
            Kit.Slider(560, isReversed: true).Named(name).At(66, 0).With(control));
}
