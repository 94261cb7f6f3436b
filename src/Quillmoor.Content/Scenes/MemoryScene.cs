using Quillmoor.Game.Minigames.MemoryGame;

namespace Quillmoor.Content.Scenes;

/// <summary>An open suitcase on the Grand Tour, into which the cards are dealt.</summary>
internal static class MemoryScene
{
    private static readonly SortingLayer UnderCards = new("UnderCards", -1);

    // A miss counts towards a streak too, so these praise the pace and not the aim.
    private static readonly PraiseSettings Cheers =
        Phrases.Praise with { Keys = ["MemoryPraise1", "MemoryPraise2", "MemoryPraise3", "MemoryPraise4"] };

    public static Node Build()
    {
        var scenery = new Node("Scenery", Kit.Backdrop("areas/grand-tour/background"));
        var suitcase = Kit.Sliced("memory/suitcase", 0, 0, Kit.Picture("memory/suitcase-handle", 210, 56).At(Anchor.Top, 0, 20));
        return new Node("Memory",
            new Node("Table", scenery, suitcase).Sorted(UnderCards),
            new Node("Camera").With(new Camera(), new MemoryTableFitter(suitcase, scenery)),
            Phrases.Canvas(out var phrases, belowTop: 290).With(new MemoryGreatPhraseGenerate(phrases, Cheers)))
        .With(
            new FadeCaller(),
            new MemoryGameUIManager(MemoryWindow.Data, MemoryResultWindows.Win, MemoryResultWindows.Lose, endDelay: 1.3f));
    }
}
