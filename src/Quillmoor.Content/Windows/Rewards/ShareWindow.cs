namespace Quillmoor.Content.Windows;

/// <summary>Offers coins for telling a friend about the game.</summary>
internal static class ShareWindow
{
    public static readonly WindowData Data = new("SharePopup", Build);

    private const string PictureArt = "share/picture";

    private static Node Build()
    {
        var coins = new CurrencyAnimatorCaller();
        var later = Kit.TextButton("Later", Tone.Blue, 300).With(new PopupLater(Data), new CloseSequencePopupBtn());
        var share = Kit.Button("Share", Tone.Green, 480, Kit.ButtonHeight,
            Kit.Text("Share", TextStyles.Outlined(58), 220, 110).At(-94, 0),
            Kit.Value(TextStyles.Outlined(50) with { Face = Palette.Gold }, 110, 80, out var reward).At(76, 0),
            Kit.Picture(76, out var icon).At(170, 0));
        share.With(new ShareBtn(Currencies.Money, Data, reward, icon, Sprite.Named(PictureArt), "ShareTitle", "ShareText")
        {
            Reward = 30,
            OnEnd = () =>
            {
                coins.Activate();

                // Once the popup is marked as acted on, all that this button does is close it.
                later.Get<Button>().Click();
            },
        });

        return Kit.Popup(
            Festive.Rays(2000, 0.25f).At(0, 200),
            Kit.Panel("ShareInvitation",
                Kit.Gap(4),
                Kit.Card(740, 420, Kit.Picture(PictureArt, 680, 357)).With(new TweenLoopRotate(-3, 3, 2)),
                Kit.Text("ShareBody", TextStyles.Body, Kit.InnerWidth, 190))
            .WithActions(later, share))
        .With(coins)
        .EnterClicks(share)
        .EscapeClicks(later);
    }
}
