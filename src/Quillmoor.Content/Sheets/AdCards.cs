namespace Quillmoor.Content.Sheets;

/// <summary>The game's own cards that stand where ads would, each marked as a placeholder.</summary>
internal static class AdCards
{
    // Banners are measured for a screen 540 wide.
    private const float UnitsPerPoint = 2;

    public static Node Banner(Vector2 points)
    {
        var size = points * UnitsPerPoint;
        return new Node("AdBanner",
                Kit.Picture("ads/banner", size.X, size.Y),
                Kit.Text("AdBannerLine", TextStyles.Plain(30), 400, 44).At(110, 16),
                Kit.Text("AdPlaceholder", TextStyles.Caption with { Size = 22 }, 400, 32).At(110, -22))
            .Sized(size.X, size.Y).At(Anchor.Bottom, 0, size.Y / 2)
            .With(new Button(), new CanvasGroup { Alpha = 0 }, new BannerStrip());
    }

    public static Node Interstitial(Sheet sheet) =>
        sheet.Around("InterstitialAd", Stage(),
            Kit.Panel("AdBreak", Poster("ads/poster"), Kit.Text("AdBreakLine", TextStyles.Body, Kit.InnerWidth, 130), Mark())
                .WithActions(Kit.MainButton("Continue").OnClick(sheet.Decline).Keep(out var go))
                .Holding(Kit.CloseButton().OnClick(sheet.Decline)),
            enter: go);

    public static Node Rewarded(Sheet sheet, int seconds) =>
        sheet.Around("RewardedAd", Stage(),
            Kit.Panel("AdReward",
                    Poster("ads/reward"),
                    Kit.Text("AdRewardLine", TextStyles.Body, Kit.InnerWidth, 130),
                    Kit.Bar(Kit.InnerWidth, out var fill).Holding(Kit.Value(TextStyles.Outlined(84), 200, 110, out var number)),
                    Mark())
                .Holding(Kit.CloseButton().OnClick(sheet.Decline))
                .With(new Countdown(seconds, fill, number, sheet.Accept)),
            enter: null);

    private static Node Stage() => new Node("Stage", Kit.Backdrop("areas/village/background"), Kit.Veil()).Filling();

    private static Node Poster(string art) => Kit.Card(Kit.InnerWidth, 565, Kit.Picture(art, 696, 522));

    private static Node Mark() => Kit.Row(12, Kit.Icon("ad", 56), Kit.Text("AdPlaceholder", TextStyles.Caption, 330, 56));
}
