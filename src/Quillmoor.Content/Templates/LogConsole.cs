namespace Quillmoor.Content.Templates;

/// <summary>The test build's console, placed in screen pixels from the top left. Its words are for developers, so they are not translated.</summary>
internal static class LogConsole
{
    private const float ShiftX = 120;
    private const float ShiftY = 120;
    private const int FontSize = 30;
    private const float BtnHeight = 100;
    private const float BtnWidth = 100;
    private const float TextInset = 12;

    private static readonly TextStyle Line = new(FontSize, Color.White) { Align = TextAlign.Left, FromTop = true };

    public static Node Build(bool isTest)
    {
        var text = new Label(Line) { FitsHeight = true, FitsWidth = true };
        var page = Kit.Page(0, 0, new Node("Lines").With(text)).Filling(TextInset, TextInset, TextInset, TextInset);
        var panel = new Node("LogPanel", page)
            .Filling(left: ShiftX, top: ShiftY + BtnHeight, right: ShiftX, bottom: ShiftY)
            .With(new Solid { Color = Palette.Night.WithAlpha(0.94f) })
            .Holding(Tool("Pool").At(Anchor.TopLeft, BtnWidth * 2.5f, BtnHeight / 2).With(new SceneLoader(SceneNames.PoolTest)))
            .Off();
        // The pool test's button rides on the open panel, in line after Logs and Clear.
        var console = new Node("Console",
            panel,
            Tool("Logs").At(Anchor.TopLeft, ShiftX + (BtnWidth / 2), -ShiftY - (BtnHeight / 2)).Expose(out Button logs),
            Tool("Clear").At(Anchor.TopLeft, ShiftX + (BtnWidth * 1.5f), -ShiftY - (BtnHeight / 2)).Expose(out Button clear))
            .With(new ScreenPixels());
        return Kit.Canvas("LogConsole", CanvasOrder.Console, console).With(new LogsManager(isTest, console, logs, clear, panel, text));
    }

    private static Node Tool(string name) => Kit.Button(name, Tone.Amber, BtnWidth, BtnHeight,
        new Node("Name").Sized(BtnWidth - 16, BtnHeight * 0.6f).With(new Label(TextStyles.Outlined(FontSize), name)));
}
