/*
 * Stacks the volume sliders, a language picker and a privacy button in one panel, whose Ok button
 * closes it and is also what Enter and Escape click.
 */
namespace Quillmoor.Content.Windows;

/// <summary>Music, sound and language.</summary>
internal static class SettingsWindow
{
    public static readonly WindowData Data = new("SettingsPopup", Build);

    private static Node Build() =>
        Kit.Popup(
            Kit.Panel("Settings", VolumeSliders.Build(), LanguagePicker(), PrivacyButton())
                .WithActions(Kit.MainButton("Ok").With(new ClosePopupBtn(Data)).Keep(out var ok)))
        .EnterClicks(ok)
        .EscapeClicks(ok);

    private static Node PrivacyButton() =>
        Kit.Button("Privacy", Tone.Blue, 520, 116,
            Kit.Icon("privacy", 72).At(Anchor.Left, 76, 0),
            Kit.Text("Privacy", TextStyles.Outlined(48), 350, 80).At(36, 0))
        .With(new PrivacyBtn(PolicyWindow.Privacy, PolicyWindow.Data));

    /// <summary>
    /// The flag and both arrow buttons are caught in out variables while the tile's children are
    /// built, and so are set by the time LocalizationView receives them. Only languages in
    /// Languages.WithFlags are handed to it.
    /// </summary>
    private static Node LanguagePicker() =>
        Kit.Tile(Kit.InnerWidth, 270,
            Kit.IconButton("previous", Tone.Blue, 130).At(Anchor.Left, 100, 0).Expose(out Button previous),
            Kit.Picture(200, out var flag).At(0, 42),
            Kit.Text("LanguageName", TextStyles.Heading, 380, 80).At(0, -78),
            Kit.IconButton("next", Tone.Blue, 130).At(Anchor.Right, -100, 0).Expose(out Button next))
        .With(new LocalizationView(flag, previous, next, Languages.WithFlags));
}
