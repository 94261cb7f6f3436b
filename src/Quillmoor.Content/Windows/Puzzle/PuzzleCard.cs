/*
 * Builds one puzzle's card, with its picture, piece count, title and a button to buy or to play. A
 * PuzzleView receives the parts and supplies the click handlers.
 */
using Quillmoor.Game.Minigames.Puzzle;

namespace Quillmoor.Content.Windows;

/// <summary>A puzzle in the Rose Garden's list.</summary>
internal static class PuzzleCard
{
    public static readonly Vector2 Size = new(490, 720);

    public static Node Build(PuzzleItem puzzle)
    {
        var picture = new Node("Picture").Sized(430).At(Anchor.Top, 0, -245).With(new Mask(24)).With(new Image(), out var image);
        var buy = PriceLook.On(
            Kit.Button("Buy", Tone.Green, 340, 132,
                Kit.Picture(84, out var currency).At(-70, 0),
                Kit.Value(TextStyles.Outlined(60), 130, 80, out var price).At(50, 0)),
            () => puzzle).At(Anchor.Bottom, 0, 100);
        // Play takes the same position and size as buy, and the view gets them in separate lists,
        // so that one can stand in for the other once the puzzle is bought.
        var play = Kit.TextButton("Play", Tone.Green, 340, 132).At(Anchor.Bottom, 0, 100);
        var view = new PuzzleView(puzzle, currency, price, image, [buy], WarningWindow.Data) { BoughtObjects = [play] };
        var card = Kit.Card(Size.X, Size.Y,
            picture,
            PadlockLook.For(110, () => puzzle).At(Anchor.TopRight, -84, -90),
            Kit.Pill(170, PieceCount(puzzle.NumberTiles)).Zoomed(0.8f).At(Anchor.TopLeft, 112, -410),
            Kit.Text(puzzle.PuzzleText, TextStyles.Body, 440, 76).At(Anchor.Top, 0, -506),
            buy.OnClick(view.Buy),
            play.OnClick(view.Open));
        return Kit.ShopItem($"Puzzle{puzzle.Level}", card, buy, play).With(view);
    }

    /// <summary>
    /// The argument is the number of pieces along one side, not the total: 4 reads as 4×4, a cut of
    /// 16 pieces.
    /// </summary>
    private static Node PieceCount(int tiles) => new Node("Pieces").Sized(140, 60).With(new Label(TextStyles.Body, $"{tiles}×{tiles}"));
}
