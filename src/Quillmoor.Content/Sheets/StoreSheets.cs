/*
 * Builds the rating and share sheets around a Sheet that the caller awaits, with the main button
 * accepting and the close button declining. Rating also ties a StarPicker to its stars and Ok
 * button, and the caller reads the chosen count from that picker. Saying writes literal text into
 * a label, where Kit.Text takes a key.
 */
using Quillmoor.Platform.Sharing;

namespace Quillmoor.Content.Sheets;

/// <summary>The rating sheet and the share sheet.</summary>
internal static class StoreSheets
{
    public static Node Rating(Sheet sheet, StarPicker picker)
    {
        // The order matters: StarPicker takes a star's place in this array plus one as the rating,
        // so the third star means 3.
        var stars = Enumerable.Range(1, 5).Select(count => Kit.Pressable($"Star{count}", Kit.Icon("star-empty", 132))).ToArray();
        var send = Kit.MainButton("Ok").OnClick(sheet.Accept);
        // Must be set before the sheet joins the scene, since the picker's OnEnabled reads the
        // controls to listen to the stars and to set whether Ok can be clicked.
        picker.Controls = (stars, send.Get<Button>());
        return sheet.Around("RatingSheet", Kit.Veil(),
            Kit.Panel("RatingTitle",
                    Kit.Icon("app", 220),
                    Kit.Text("RatingLine", TextStyles.Body, Kit.InnerWidth, 120),
                    Kit.Row(14, stars),
                    Kit.Text("ProfileLocal", TextStyles.Caption, Kit.InnerWidth, 60))
                .WithActions(send)
                .Holding(Kit.CloseButton().OnClick(sheet.Decline))
                .With(picker),
            enter: send);
    }

    /// <summary>
    /// A share without a link puts an empty gap in the link's place. Title, text and link come
    /// ready to show, so they go through Saying.
    /// </summary>
    public static Node Share(Sheet sheet, ShareContent content) =>
        sheet.Around("ShareSheet", Kit.Veil(),
            Kit.Panel("ShareSheetTitle",
                    Kit.Card(Kit.InnerWidth, 410, new Node("Picture").Sized(696, 366).With(new Image(content.Picture))),
                    Kit.Tile(Kit.InnerWidth, 290, Kit.Column(4,
                        Kit.Value(TextStyles.Plain(50), 680, 70, out _).Saying(content.Title),
                        Kit.Value(TextStyles.Plain(40), 680, 120, out _).Saying(content.Text),
                        content.Link.Length == 0
                            ? Kit.Gap(0)
                            : Kit.Value(TextStyles.Plain(26), 680, 66, out _).Saying(content.Link))),
                    Kit.Text("ShareSheetLine", TextStyles.Caption, Kit.InnerWidth, 110))
                .WithActions(Kit.MainButton("SaveAndCopy", 620).OnClick(sheet.Accept).Keep(out var share))
                .Holding(Kit.CloseButton().OnClick(sheet.Decline)),
            enter: share);

    /// <summary>Writes a text that is the same in every language, or is translated already.</summary>
    public static Node Saying(this Node value, string text)
    {
        value.Get<Label>().Text = text;
        return value;
    }
}
