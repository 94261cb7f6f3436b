namespace Quillmoor.Content.Sheets;

/// <summary>One of the game's own promotions, shown where an ad network's ad would be.</summary>
/// <param name="TitleKey">Its headline.</param>
/// <param name="LineKey">Its one line of invitation.</param>
/// <param name="Art">Builds its picture for the full-screen card.</param>
internal sealed record HousePromotion(string TitleKey, string LineKey, Func<Node> Art)
{
    private static readonly HousePromotion Wheel = new("FortuneWheel", "PromoWheelLine", () => FortuneWheelWindow.Picture(450).At(0, -8));

    private static int _shown;

    /// <summary>Takes turns between the running event, its mini-game and the wheel, so that each ad shows the next.</summary>
    /// <param name="running">The running event, if any.</param>
    /// <param name="inRoom">Whether the event's own window is open.</param>
    public static HousePromotion Next(EventItem? running, bool inRoom)
    {
        HousePromotion[] all = running is null || IsInside(running, inRoom) ? [Wheel] : [OfEvent(running), .. MiniGameOf(running.EventName), Wheel];
        return all[_shown++ % all.Length];
    }

    /// <summary>Whether it would still invite the player somewhere they are not, once they have moved.</summary>
    public bool FitsNow(EventItem? running, bool inRoom) => this == Wheel || (running is not null && !IsInside(running, inRoom));

    // A player in the event's window, on its map, in its levels or in a mini-game is already where its promotions would send them.
    private static bool IsInside(EventItem running, bool inRoom) =>
        inRoom
        || SceneManager.ActiveName is SceneNames.Memory or SceneNames.Merge or SceneNames.Puzzle
        || (SceneManager.ActiveName != SceneNames.Menu && GameStorage.World == running.World);

    private static HousePromotion OfEvent(EventItem item) =>
        new(item.Title, "PromoEventLine", () => Poster(item.LongPic));

    private static IEnumerable<HousePromotion> MiniGameOf(EventName name) => name switch
    {
        EventName.GreatJourney => [new("PromoMemoryTitle", "PromoMemoryLine", PromotionPictures.Cards)],
        EventName.StValentine => [new("PromoJigsawTitle", "PromoJigsawLine", () => Picture(Sprite.Named("puzzles/puzzle-1"), 440, 440))],
        EventName.Halloween => [new("PromoMergeTitle", "PromoMergeLine", PromotionPictures.Jar)],
        _ => [],
    };

    private static Node Picture(Sprite art, float width, float height) => new Node("Picture").Sized(width, height).With(new Image(art));

    // The event's wide picture fills the poster's frame, cut at its sides, instead of standing in it with room above and below.
    private static Node Poster(Sprite art) =>
        new Node("Picture").Sized(AdCards.PosterSize.X, AdCards.PosterSize.Y).With(new Mask(28), new Image(art, ImageFit.Cover));

    public Node Picture() => Art().Named("Promotion");
}
