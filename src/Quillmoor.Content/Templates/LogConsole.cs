namespace Quillmoor.Content.Templates;

/// <summary>The test build's console. Its words are for developers, so they are not translated.</summary>
internal static class LogConsole
{
    private const float ButtonSide = 100;
    private const float Top = 300;
    private const int FontSize = 30;

    private static readonly TextStyle Line = new(FontSize, Color.White) { Align = TextAlign.Left };

    public static Node Build(bool isTest)
    {
        var text = new Label(Line) { FitsHeight = true };
        var lines = new Node("Lines").FullWidth(0, margin: 20).With(text);
        var panel = Kit.Scroll(Axis.Vertical, 0, 0, lines).Named("LogPanel")
            .Filling(left: 40, top: Top + ButtonSide, right: 40, bottom: Kit.BannerHeight + 10)
            .With(new Solid { Color = Palette.Night.WithAlpha(0.94f) })
            .Holding(Tool("Pool").At(Anchor.TopRight, -80, -70).With(new SceneLoader(SceneNames.PoolTest)))
            .Off();
        var console = new Node("Console",
            panel,
            Tool("Logs").At(Anchor.Top, -ButtonSide * 0.6f, -Top - 40).Expose(out Button logs),
            Tool("Clear").At(Anchor.Top, ButtonSide * 0.6f, -Top - 40).Expose(out Button clear)).Filling();
        return Kit.Canvas("LogConsole", CanvasOrder.Console, console).With(new LogsManager(isTest, console, logs, clear, panel, text));
    }

    private static Node Tool(string name) => Kit.Button(name, Tone.Amber, ButtonSide * 1.15f, ButtonSide * 0.8f,
        new Node("Name").Sized(ButtonSide, 50).With(new Label(TextStyles.Outlined(FontSize), name)));
}
