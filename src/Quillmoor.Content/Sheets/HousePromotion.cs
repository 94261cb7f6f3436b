namespace Quillmoor.Content.Sheets;

/// <summary>One of the game's own promotions, shown where an ad network's ad would be.</summary>
/// <param name="TitleKey">Its headline.</param>
/// <param name="LineKey">Its one line of invitation.</param>
/// <param name="Art">Its picture.</param>
/// <param name="ArtSize">The picture's size on the full-screen card.</param>
internal sealed record HousePromotion(string TitleKey, string LineKey, Sprite Art, Vector2 ArtSize)
{
    private static readonly HousePromotion Wheel = new("FortuneWheel", "PromoWheelLine", Sprite.Named("wheel/disc"), new(440, 440));

    private static int _shown;

    /// <summary>Takes turns between the running event, its mini-game and the wheel, so that each ad shows the next.</summary>
    public static HousePromotion Next(EventItem? running)
    {
        HousePromotion[] all = running is null ? [Wheel] : [OfEvent(running), .. MiniGameOf(running.EventName), Wheel];
        return all[_shown++ % all.Length];
    }

    private static HousePromotion OfEvent(EventItem item) =>
        new(item.Title, "PromoEventLine", item.LongPic, new(696, 325));

    private static IEnumerable<HousePromotion> MiniGameOf(EventName name) => name switch
    {
        EventName.GreatJourney => [new("PromoMemoryTitle", "PromoMemoryLine", Sprite.Named("memory/pack-cover"), new(696, 383))],
        EventName.StValentine => [new("PromoJigsawTitle", "PromoJigsawLine", Sprite.Named("puzzles/puzzle-1"), new(440, 440))],
        EventName.Halloween => [new("PromoMergeTitle", "PromoMergeLine", Sprite.Named("merge/portrait"), new(420, 420))],
        _ => [],
    };

    public Node Picture() => new Node("Promotion").Sized(ArtSize.X, ArtSize.Y).With(new Image(Art));
}
