/*
 * Builds a four-column scrolling grid with a card for each puzzle and passes it to
 * EventShop.Build, which makes the window around it.
 */
using Quillmoor.Game.Minigames.Puzzle;

namespace Quillmoor.Content.Windows;

/// <summary>The event's shop: the jigsaws.</summary>
internal static class StValentineWindow
{
    public static readonly WindowData Data = new("StValentineWindow", Build);

    private static Node Build()
    {
        var cards = Kit.Grid(4, PuzzleCard.Size, 32, Puzzles.All.Select(PuzzleCard.Build)).FullWidth(0);
        var list = Kit.Scroll(Axis.Vertical, 0, 0, cards).Named("List").Filling();
        // Indexing the first card throws if Puzzles.All is empty.
        return EventShop.Build(EventName.StValentine, list, "StValentineTutorialShop", example: cards.Children[0]);
    }
}
