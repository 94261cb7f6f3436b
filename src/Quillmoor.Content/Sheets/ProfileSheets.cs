namespace Quillmoor.Content.Sheets;

/// <summary>What the local profile holds: the best score and the achievements.</summary>
internal static class ProfileSheets
{
    public static Node Leaderboard(Sheet sheet, long? bestScore) =>
        Frame(sheet, "LeaderboardSheet", Kit.Panel("Leaderboard",
            Kit.Icon("leaderboard", 280),
            Kit.Text("LeaderboardLine", TextStyles.Body, Kit.InnerWidth, 70),
            bestScore is { } score
                ? Kit.Tile(Kit.InnerWidth, 190,
                    Kit.Icon("app", 140).At(Anchor.Left, 100, 0),
                    Kit.Text("You", TextStyles.Heading, 170, 80).At(-100, 0),
                    Kit.Icon("bellyful", 100).At(60, 0),
                    Kit.Value(TextStyles.Heading, 230, 80, out _).At(236, 0).Saying($"{score}"))
                : Kit.Tile(Kit.InnerWidth, 190, Kit.Text("LeaderboardEmpty", TextStyles.Body, Kit.InnerWidth - 60, 150)),
            Footnote()));

    public static Node Achievements(Sheet sheet, Func<string, double> percentOf) =>
        Frame(sheet, "AchievementsSheet", Kit.Panel("ProfileAchievements", Footnote()));

    private static Node Frame(Sheet sheet, string name, Node panel) =>
        sheet.Around(name, Kit.Veil(), panel.WithActions(Kit.MainButton("Ok").OnClick(sheet.Accept).Keep(out var ok)), enter: ok);

    private static Node Footnote() => Kit.Text("ProfileLocal", TextStyles.Caption, Kit.InnerWidth, 60);
}
