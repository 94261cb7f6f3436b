namespace Quillmoor.Content.Sheets;

/// <summary>The cards that stand where ads would: the game's own promotions, each marked as an ad.</summary>
internal static class AdCards
{
    // Banners are measured for a screen 540 wide.
    private const float UnitsPerPoint = 2;

    private const float PosterHeight = 565;
    private const float PosterBorder = 22;

    /// <summary>The room inside the frame of a full-screen card's poster.</summary>
    public static Vector2 PosterSize => new Vector2(Kit.InnerWidth, PosterHeight) - new Vector2(2 * PosterBorder);

    public static Node Banner(Vector2 points)
    {
        var size = points * UnitsPerPoint;
        return new Node("AdBanner", Kit.Picture("ads/banner", size.X, size.Y), new Node("Words").Filling())
            .Sized(size.X, size.Y).At(Anchor.Bottom, 0, size.Y / 2)
            .With(new Button(), new CanvasGroup { Alpha = 0 }, new BannerStrip());
    }

    /// <summary>Writes the next promotion on the banner.</summary>
    public static void Promote(Node banner, HousePromotion promotion)
    {
        var words = banner.Children.First(child => child.Name == "Words");
        words.Children.ToList().ForEach(child => child.Destroy());
        words.Add(Kit.Text(promotion.TitleKey, TextStyles.Plain(30), 270, 44).At(40, 16));
        words.Add(Kit.Text("AdMark", TextStyles.Caption with { Size = 22 }, 270, 32).At(40, -22));
        words.Add(Fitted(promotion.Picture(), 130, 84).At(245, 0));
    }

    // Shrinks a poster to a box, keeping its shape.
    private static Node Fitted(Node picture, float width, float height)
    {
        var size = picture.Size * picture.Zoom;
        picture.Zoom *= MathF.Min(width / size.X, height / size.Y);
        return new Node("Poster", picture).Sized(width, height);
    }

    public static Node Interstitial(Sheet sheet, HousePromotion promotion) =>
        sheet.Around("InterstitialAd", Stage(),
            Kit.Panel(promotion.TitleKey,
                    Poster(promotion.Picture()), Kit.Text(promotion.LineKey, TextStyles.Body, Kit.InnerWidth, 130), Mark())
                .WithActions(Kit.MainButton("Continue").OnClick(sheet.Decline).Keep(out var go))
                .Holding(Kit.CloseButton().OnClick(sheet.Decline)),
            enter: go);

    public static Node Rewarded(Sheet sheet, int seconds, HousePromotion promotion) =>
        sheet.Around("RewardedAd", Stage(),
            Kit.Panel(promotion.TitleKey,
                    Poster(promotion.Picture()),
                    Kit.Text(promotion.LineKey, TextStyles.Body, Kit.InnerWidth, 130),
                    Kit.Bar(Kit.InnerWidth, out var fill).Holding(Kit.Value(TextStyles.Outlined(84), 200, 110, out var number)),
                    Mark())
                .Holding(Kit.CloseButton().OnClick(sheet.Decline))
                .With(new Countdown(seconds, fill, number, sheet.Accept)),
            enter: null);

    private static Node Stage() => new Node("Stage", Kit.Backdrop("areas/village/background"), Kit.Veil()).Filling();

    private static Node Poster(Node picture) => Kit.Card(Kit.InnerWidth, PosterHeight, picture);

    // The word takes its own width, so that the icon stays beside it in every language.
    private static Node Mark() => Kit.Row(10, Kit.Icon("ad", 56),
        new Node("AdMarkText").Sized(0, 56).With(new Label(TextStyles.Caption) { FitsWidth = true }, new LocalizedText("AdMark")));
}
