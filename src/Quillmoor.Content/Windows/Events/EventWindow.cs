/*
 * Lays out the event popup with blank title, countdown, banner, description and shop picture, then
 * hands those elements to one EventDataView, which is the link between this layout and the running
 * event. The WorldBtn on the green button goes to the same view, so the button's target is set
 * along with the texts.
 */
namespace Quillmoor.Content.Windows;

/// <summary>Announces the running event, once a launch.</summary>
internal static class EventWindow
{
    public static readonly WindowData Data = new("EventPopup", Build);

    private static Node Build()
    {
        // Its picture has no sprite named here: shopPicture goes to EventDataView below.
        var go = Kit.Button("EventGo", Tone.Green, 600, Kit.ButtonHeight,
            Kit.Picture(116, out var shopPicture).At(Anchor.Left, 104, 0),
            Kit.Text("EventGo", TextStyles.Button, 380, 116).At(60, 0));
        return Kit.Popup(
            Kit.Panel(Kit.Ribbon(out var title),
                    EventEntry.Banner(Kit.InnerWidth, out var banner)
                        .Holding(EventEntry.Countdown(out var timeLeft).At(Anchor.Bottom, 0, 0)),
                    Kit.Gap(16),
                    Kit.Value(TextStyles.Body, Kit.InnerWidth, 250, out var description))
                .WithActions(go.With(new WorldBtn(), out var world).With(new BackToEventButton(SceneNames.Map)))
                .WithCat("happy")
                .Holding(Kit.CloseButton().With(new CloseSequencePopupBtn()).Keep(out var close)))
        .With(new EventDataView(title, timeLeft, description, banner, shopPicture, world))
        .EnterClicks(go)
        .EscapeClicks(close);
    }
}
