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
            // The reward keeps to the right end, which leaves the word room for a long one such as "Отправить".
            Kit.Text("Share", TextStyles.Outlined(58), 270, 110).At(-92, 0),
            Kit.Value(TextStyles.Outlined(50) with { Face = Palette.Gold }, 100, 80, out var reward).At(104, 0),
            Kit.Picture(76, out var icon).At(190, 0));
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
