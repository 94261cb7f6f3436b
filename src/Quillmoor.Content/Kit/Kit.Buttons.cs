namespace Quillmoor.Content;

// A button's node is named after its text key or its icon, which is how the driver finds it.
internal static partial class Kit
{
    public const float ButtonHeight = 168;

    private const float Lip = 0.05f;

    /// <summary>A fat button around any content.</summary>
    public static Node Button(string name, Tone tone, float width, float height, params ReadOnlySpan<Node> content)
    {
        var face = Sliced($"kit/button-{tone.ToString().ToLowerInvariant()}", width, height, new Node("Content", content).Sized(width, height).At(0, height * Lip));
        return Pressable(name, face, disabledFace: Sprite.Named("kit/button-grey"));
    }

    public static Node TextButton(string key, Tone tone, float width = 480, float height = ButtonHeight) =>
        Button(key, tone, width, height,
            Text(key, TextStyles.Button with { Size = TextStyles.Button.Size * height / ButtonHeight }, width - 70, height * 0.7f));

    /// <summary>The green button that goes on.</summary>
    public static Node MainButton(string key, float width = 480) => TextButton(key, Tone.Green, width);

    public static Node IconButton(string icon, Tone tone, float side = ButtonHeight) =>
        Button(char.ToUpperInvariant(icon[0]) + icon[1..], tone, side, side, Icon(icon, side * 0.62f));

    /// <summary>The cross on a panel's corner.</summary>
    public static Node CloseButton() => IconButton("close", Tone.Red, 120).At(Anchor.TopRight, -34, -150);

    /// <summary>Makes any picture a button that lifts, sinks and sounds.</summary>
    /// <param name="name">The name of the button's node.</param>
    /// <param name="face">What is seen; the button takes its size.</param>
    /// <param name="disabledFace">Replaces the face's own sprite while the button is not interactable.</param>
    /// <param name="ignoresDrags">For a button on something that the player drags about.</param>
    public static Node Pressable(string name, Node face, Sprite? disabledFace = null, bool ignoresDrags = false) =>
        new Node(name, face).Sized(face.OwnSize.X, face.OwnSize.Y)
            .With(new Button { IgnoresDrags = ignoresDrags }, new ButtonFeel(face, disabledFace), new ButtonClick());

    /// <summary>Makes an item of a shop a button that answers a tap as the first of its price buttons that can be clicked.</summary>
    /// <param name="name">The name of the item's node.</param>
    /// <param name="face">The item as it is seen: its picture, pack or card.</param>
    /// <param name="prices">Its buy button, then what opens it once bought, if anything.</param>
    public static Node ShopItem(string name, Node face, params Node[] prices) => Pressable(name, face).OnClick(() => ClickFirst(prices));

    /// <summary>Wires a call to the button on this node.</summary>
    public static Node OnClick(this Node button, Action action) => button.With(new ActionBtn(action));

    /// <summary>On a window's root: Escape clicks the first of these buttons that can be clicked.</summary>
    public static Node EscapeClicks(this Node window, params Node[] buttons) => window.With(new EscapeAction(() => ClickFirst(buttons)));

    /// <summary>On a window's root: Enter clicks the first of these buttons that can be clicked.</summary>
    public static Node EnterClicks(this Node window, params Node[] buttons) => window.With(new EnterAction(() => ClickFirst(buttons)));

    private static void ClickFirst(Node[] buttons) =>
        buttons.Select(node => node.Get<Button>()).FirstOrDefault(button => button.CanClick)?.Click();
}
