/*
 * Builds a two-column scrolling grid with a card for each memory pack and passes it to
 * EventShop.Build, which makes the window around it.
 */
using Quillmoor.Game.Minigames.MemoryGame;

namespace Quillmoor.Content.Windows;

/// <summary>The event's shop: the memory packs.</summary>
internal static class GreatJourneyWindow
{
    public static readonly WindowData Data = new("GreatJourneyWindow", Build);

    private static Node Build()
    {
        var packs = Kit.Grid(2, MemoryPackCard.Size, 32, MemoryPacks.All.Select(MemoryPackCard.Build)).FullWidth(0);
        var list = Kit.Scroll(Axis.Vertical, 0, 0, packs).Named("List").Filling();
        // Added in a second step because it needs the ScrollView of the finished list.
        list.With(new MemoryScrollRectBaseValue(list.Get<ScrollView>(), MemoryPacks.All));
        // The tutorial's example is the first card, so MemoryPacks.All must not be empty.
        return EventShop.Build(EventName.GreatJourney, list, "GreatJourneyTutorialShop", example: packs.Children[0]);
    }
}
