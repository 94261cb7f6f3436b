/*
 * Builds the tabby as three separate nodes, each with one image and one frame animator. State
 * turns a list of frame names into sprites with a time per frame, and Part sets the first state as
 * the idle one and gives each node the same size and zoom, so that the drawings line up.
 */
namespace Quillmoor.Content.Templates;

/// <summary>The three animators of the grey tabby. All its frames share one rectangle.</summary>
internal static class TabbyFrames
{
    public static readonly Vector2 Size = new(512, 560);

    public static Node Body() => Part("TabbyBody",
        State("Idle", 0.55f, "body", "idle-1 idle-2"),
        State(LegacyCatMovement.Run, 0.08f, "body", "run-1 run-2 run-3 run-4"));

    /// <summary>
    /// Eighteen idle frames and one blink at 0.14 seconds make a pass of 2.66 seconds. The space
    /// after each "idle" also parts the last one from "blink".
    /// </summary>
    public static Node Head() => Part("TabbyHead",
        State("Idle", 0.14f, "head", string.Concat(Enumerable.Repeat("idle ", 18)) + "blink"),
        State("Eat", 0.11f, "head", "eat-1 eat-2 eat-3 eat-2 eat-3"),
        State("Happy", 0.14f, "head", "happy-1 happy-2 happy-1 happy-2"),
        State("Hurt", 0.22f, "head", "hurt-1 hurt-1 hurt-2 hurt-2"),
        State("Dizzy", 0.18f, "head", "dizzy-1 dizzy-2"),
        State("Joy", 0.3f, "head", "happy-1 happy-2"));

    public static Node Full() => Part("TabbyFull",
        State("Idle", 1, "full", "lose-1"),
        State(LegacyCatMovement.Freeze, 0.09f, "full", "freeze-1 freeze-2"),
        State(LegacyCatMovement.Win, 0.16f, "full", "win-1 win-2 win-3 win-4") with { StaysFrom = 0 },
        State(LegacyCatMovement.Lose, 0.45f, "full", "lose-1 lose-2 lose-3") with { StaysFrom = 2 });

    private static Node Part(string name, AnimatorState idle, params AnimatorState[] states) =>
        new Node(name).Sized(Size.X, Size.Y).Zoomed(Cats.DrawingZoom)
            .With(new Image(), out var image)
            .With(new Animator(image, idle, states));

    /// <summary>
    /// Names are parted by exactly one space, as a double one would yield an empty name. Repeating
    /// a name holds its drawing longer: "hurt-1 hurt-1" at 0.22 shows it for 0.44 seconds.
    /// </summary>
    private static AnimatorState State(string parameter, float frameSeconds, string part, string frames) =>
        new(parameter, frameSeconds, [.. frames.Split(' ').Select(frame => Sprite.Named($"cats/tabby/{part}-{frame}"))]);
}
