namespace Quillmoor.Content.Windows;

/// <summary>Offers lives for an ad when the last one is gone.</summary>
internal static class SecondChanceWindow
{
    public static readonly WindowData Data = new("SecondChancePopup", Build);

    private static Node Build() =>
        Kit.Popup(Kit.Panel("Oops").WithActions(Kit.MainButton("Ok").With(new LoseBtn(), new ClosePopupBtn(Data))).WithCat("sad"))
            .With(new TimeScaleManager());
}
