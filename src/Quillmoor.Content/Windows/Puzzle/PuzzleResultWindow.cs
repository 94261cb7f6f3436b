/*
 * Builds the popup for a completed puzzle, where PuzzlePicture and PuzzleText supply the image and
 * the title. Enter and Escape both click Continue, which leads back to the map scene, so a replay
 * starts only from its own button.
 */
using Quillmoor.Game.Minigames.Puzzle;

namespace Quillmoor.Content.Windows;

/// <summary>The finished picture, framed.</summary>
internal static class PuzzleResultWindow
{
    public static readonly WindowData Data = new("PuzzleResultPopup", Build);

    private static Node Build() =>
        Kit.Popup(
            Kit.Panel("PuzzleDone",
                Kit.Card(Kit.InnerWidth, Kit.InnerWidth,
                    new Node("Picture").Sized(Kit.InnerWidth - 16).With(new Mask(30), new Image(), new PuzzlePicture())),
                Kit.Value(TextStyles.Heading, Kit.InnerWidth, 80, out var title).With(new PuzzleText(title)))
            .WithActions(
                Kit.IconButton("replay", Tone.Blue).With(new Next()),
                Kit.MainButton("Continue").With(new BackToEventButton(SceneNames.Map)).Keep(out var back))
            .WithCat("happy"))
        .EnterClicks(back)
        .EscapeClicks(back);
}
