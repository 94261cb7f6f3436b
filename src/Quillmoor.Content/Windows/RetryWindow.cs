/*
 * Builds the load-failure popup, whose retry button is driven by NoInternetBtn. There is no close
 * button, and Enter and Escape both click retry.
 */
namespace Quillmoor.Content.Windows;

/// <summary>Shown when assets could not be loaded.</summary>
internal static class RetryWindow
{
    public static readonly WindowData Data = new("NoInternetPopup", Build);

    private static Node Build() =>
        Kit.Popup(
            Kit.Panel("Oops", Kit.Text("LoadFailed", TextStyles.Body, Kit.InnerWidth, 300))
                .WithActions(Kit.MainButton("Retry", 560).Keep(out var retry))
                .WithCat("dizzy"))
        .With(new NoInternetBtn(retry.Get<Button>()))
        .EnterClicks(retry)
        .EscapeClicks(retry);
}
