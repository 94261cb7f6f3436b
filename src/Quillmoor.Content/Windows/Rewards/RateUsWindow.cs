/*
 * Builds the popup declaratively; the buttons kept as rate and later are then clicked by Enter and
 * Escape.
 */
namespace Quillmoor.Content.Windows;

/// <summary>Asks for a rating in the store.</summary>
internal static class RateUsWindow
{
    public static readonly WindowData Data = new("RateUsPopup", Build);

    private static Node Build() =>
        Kit.Popup(
            Festive.Rays(2000, 0.25f).At(0, 200),
            Kit.Panel("RateUs",
                new Node("Stars").Sized(Kit.InnerWidth, 210).Holding([.. Enumerable.Range(-2, 5).Select(Star), Festive.Sparkles(700, 170)]),
                Kit.Text("RateUsBody", TextStyles.Body, Kit.InnerWidth, 200))
            .WithActions(
                Kit.TextButton("Later", Tone.Blue, 340).With(new PopupLater(Data), new CloseSequencePopupBtn()).Keep(out var later),
                Kit.MainButton("Rate", 420).With(new RateUs(Data), new CloseSequencePopupBtn()).Keep(out var rate))
            .WithCat("happy"))
        .EnterClicks(rate)
        .EscapeClicks(later);

    /// <summary>
    /// Place runs from -2 to 2, and squares and absolute values make the row a symmetric arch: the
    /// middle star is 176 wide at height 24, the outer ones 132 at -24, 300 to either side.
    /// </summary>
    private static Node Star(int place) =>
        Kit.Icon("star", 176 - (Math.Abs(place) * 22)).At(place * 150, 24 - (place * place * 12))
            .With(new TweenLoopRotate((place * -9) - 6, (place * -9) + 6, 0.8f));
}
