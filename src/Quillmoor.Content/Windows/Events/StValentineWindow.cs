using Quillmoor.Game.Minigames.Puzzle;

namespace Quillmoor.Content.Windows;

/// <summary>The event's shop: the jigsaws.</summary>
internal static class StValentineWindow
{
    public static readonly WindowData Data = new("StValentineWindow", Build);

    private static Node Build()
    {
        var cards = Kit.Grid(4, PuzzleCard.Size, 32, Puzzles.All.Select(PuzzleCard.Build)).FullWidth(0);
        return EventShop.Build(EventName.StValentine, Kit.Scroll(Axis.Vertical, 0, 0, cards).Named("List").Filling(), "StValentineTutorialShop")
            .With(new PuzzleBoughtAchievement(Puzzles.All, Achievements.AdmirerOfPuzzles));
    }
}
