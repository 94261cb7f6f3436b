/*
 * Builds two read-only sheets from values that the caller passes in. Both go through Frame, which
 * adds the veil and the Ok button and hands the panel to the Sheet, and both end in the same
 * footnote.
 */
namespace Quillmoor.Content.Sheets;

/// <summary>What the local profile holds: the best score and the achievements.</summary>
internal static class ProfileSheets
{
    /// <summary>
    /// Only null counts as having no score; a best score of 0 still gets the player's row.
    /// </summary>
    public static Node Leaderboard(Sheet sheet, long? bestScore) =>
        Frame(sheet, "LeaderboardSheet", Kit.Panel("Leaderboard",
            Kit.Row(0, Kit.Picture("cats/poses/happy", 380), Kit.Icon("trophy", 250)),
            Kit.Text("LeaderboardLine", TextStyles.Body, Kit.InnerWidth, 70),
            bestScore is { } score
                ? Kit.Tile(Kit.InnerWidth, 190,
                    Kit.Icon("app", 140).At(Anchor.Left, 100, 0),
                    Kit.Text("You", TextStyles.Heading, 170, 80).At(-100, 0),
                    Kit.Icon("bellyful", 100).At(60, 0),
                    Kit.Value(TextStyles.Heading, 230, 80, out _).At(236, 0).Saying($"{score}"))
                : Kit.Tile(Kit.InnerWidth, 190, Kit.Text("LeaderboardEmpty", TextStyles.Body, Kit.InnerWidth - 60, 150)),
            Footnote()));

    /// <summary>
    /// The furthest along come first, and equal percentages keep the catalog's order because
    /// OrderByDescending is stable.
    /// </summary>
    public static Node Achievements(Sheet sheet, Func<string, double> percentOf) =>
        Frame(sheet, "AchievementsSheet", Kit.Panel("ProfileAchievements",
            Kit.Scroll(Axis.Vertical, Kit.InnerWidth, 980, Kit.Column(16,
                [.. Catalog.Achievements.All.AchievementItems
                    .OrderByDescending(item => percentOf(item.ID))
                    .Select(item => Trophy(item, percentOf(item.ID)))])),
            Footnote()));

    /// <summary>
    /// Percent runs from 0 to 100 while the bar takes a fraction, so 45 fills 0.45 of it. The badge
    /// stays dimmed until the full 100.
    /// </summary>
    private static Node Trophy(AchievementItem item, double percent)
    {
        var bar = Kit.Bar(520, out var fill).At(76, -40)
            .Holding(Kit.Value(TextStyles.Outlined(40), 200, 56, out _).Saying(Percent.Text(percent)));
        fill.FillAmount = (float)percent / 100;
        return Kit.Tile(Kit.InnerWidth, 190,
            new Node("Badge").Sized(156).At(Anchor.Left, 96, 0)
                .With(new Image(item.Picture), new CanvasGroup { Alpha = percent < 100 ? 0.45f : 1 }),
            Kit.Text(item.Title, TextStyles.Plain(42), 520, 76).At(76, 44),
            bar);
    }

    /// <summary>
    /// The panel argument is evaluated before enter, so ok is already set when it is passed on, and
    /// Enter then clicks the same button as the pointer.
    /// </summary>
    private static Node Frame(Sheet sheet, string name, Node panel) =>
        sheet.Around(name, Kit.Veil(), panel.WithActions(Kit.MainButton("Ok").OnClick(sheet.Accept).Keep(out var ok)), enter: ok);

    private static Node Footnote() => Kit.Text("ProfileLocal", TextStyles.Caption, Kit.InnerWidth, 60);
}
