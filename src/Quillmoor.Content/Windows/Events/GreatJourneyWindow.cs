namespace Quillmoor.Content.Windows;

/// <summary>The event's shop: the memory packs.</summary>
internal static class GreatJourneyWindow
{
    public static readonly WindowData Data = new("GreatJourneyWindow", Build);

    private static Node Build() => EventShop.Build(EventName.GreatJourney, new Node("List").Filling(), "GreatJourneyTutorialShop");
}
