/*
 * Builds the overlay of the jigsaw with its title, peek button and pause button. The two buttons
 * share one Controls node that is handed to PuzzleControls, and the title stays outside it, so the
 * view can treat the buttons as a group without touching the title. The tutorial's drag step names
 * no node, while its peek step points at the peek button.
 */
using Quillmoor.Game.Minigames.Puzzle;

namespace Quillmoor.Content.Windows;

/// <summary>Over the jigsaw's table: the title, a look at the finished picture, and pause.</summary>
internal static class PuzzleWindow
{
    public const float HeaderHeight = 200;

    public static readonly WindowData Data = new("PuzzleWindow", Build);

    private static Node Build() =>
        Kit.Screen(
            Kit.Pill(680, Kit.Value(TextStyles.Heading, 610, 70, out var title)).At(Anchor.Top, 0, -94).With(new PuzzleText(title)),
            new Node("Controls",
                Kit.IconButton("hint", Tone.Amber, 132).Named("Peek").At(Anchor.TopLeft, 104, -94).With(new PuzzlePeek()).Keep(out var peek),
                Kit.IconButton("pause", Tone.Amber, 132).At(Anchor.TopRight, -104, -94).With(new OpenPopupBtn(PuzzlePauseWindow.Data)).Keep(out var pause))
            .Filling().Keep(out var controls))
        .With(
            new PuzzleControls(controls),
            Tutorials.Shower(Tutorials.Once("Puzzle", Tutorials.Step("PuzzleTutorialDrag"), Tutorials.Step("PuzzleTutorialPeek", peek))))
        .EscapeClicks(pause);
}
