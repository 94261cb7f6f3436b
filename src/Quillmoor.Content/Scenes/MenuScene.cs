/*
 * Builds the menu's node tree in one pass: Build calls a helper for each piece of scenery, and
 * each helper attaches the components that animate it or answer taps. The cat and the decoration
 * node share the Blanket anchor, so moving it moves both. The decoration is made before the canvas
 * because it is both a child there and the node that MenuEventGenerator receives.
 */
namespace Quillmoor.Content.Scenes;

/// <summary>The cat's garden, behind the menu.</summary>
internal static class MenuScene
{
    // Where the picnic blanket lies in the backdrop.
    private static readonly Anchor Blanket = new(new Vector2(0, -0.2f));

    /// <summary>
    /// Garland slices this by a bulb's index modulo 4, so it has to keep four entries.
    /// </summary>
    private static readonly Color[] Lights = [Color.Hex(0xff6b7d), Palette.Gold, Color.Hex(0x7ed957), Color.Hex(0x6cc8ff)];

    public static Node Build()
    {
        var decoration = new Node("Decoration").At(Blanket, 0, 230);
        return Kit.Canvas("Menu", CanvasOrder.Scene, Kit.Backdrop("menu/background"), Gull(), Title(), decoration, Cat(), Announcements.Build())
            .With(new StartWindow(MenuWindow.Data), new MenuEventGenerator(decoration), new FadeCaller());
    }

    private static Node Title()
    {
        // The image is exposed so that the title's colour tween fades only the beams, up to 0.6
        // alpha; Rotator sits on the rays, apart from garland and logo.
        var rays = Kit.Picture("effects/rays", 900).Expose(out Image beams).With(new Rotator());
        var logo = Kit.Picture("menu/title", 900, 324).With(new TweenLoopMove(new(0, -8), new(0, 8), 1.6f));
        return new Node("Title", rays, Garland().At(0, -190), logo).At(new Anchor(new Vector2(0, 0.23f)), 0, 0)
            .With(new ObjectScale(1, 1.15f), new TweenColor(Color.White.WithAlpha(0), Color.White.WithAlpha(0.6f), Curve.Linear((0, 0), (1, 1)), 1, beams));
    }

    // The wire hangs in two swags, and each bulb starts on another colour.
    private static Node Garland() => Kit.Picture("menu/garland", 810, 112).Holding(Enumerable.Range(0, 8).Select(i =>
    {
        // The fraction along one swag, while i / 4 in whole numbers picks the swag. Bulb 0 gets
        // 0.125, so x is -360.5 and y about -3.9; bulb 1 gets 0.375 and hangs lower, at about
        // -35.8.
        var along = ((i % 4) + 0.5f) / 4;
        // Turns the list round by the bulb's place: bulb 5 takes entries 1, 2, 3, 0.
        Color[] colors = [.. Lights[(i % 4)..], .. Lights[..(i % 4)]];
        return new Node("Bulb").Sized(44, 66).At(((i / 4) + along - 1) * 412, 24 - (255 * along * (1 - along)))
            .With(new Image(Sprite.Named("menu/bulb")) { Color = colors[0] }, new LightGarland(colors));
    }));

    private static Node Cat()
    {
        var poses = new CatMenuAnimation(Poses("tap", 8), Poses("idle", 4));
        var effect = new MenuEffect();
        // Made after the effect, whose EffectDown it calls on completion, and before the cat,
        // whose click starts it.
        var rise = new TweenMove(new(150, 150), new(210, 330), 0.8f) { Easing = Ease.OutCubic, OnEnable = false, OnComplete = effect.EffectDown };
        var heart = new Node("Love", Kit.Icon("heart", 110).With(rise)).At(0, -3000).With(effect);
        var cat = Kit.Picture("cats/poses/idle-1", 480, 525).Named("Cat")
            .With(new Button(), poses, new PlaySoundOnClick("Meow1", "Meow2", "Meow3"))
            .OnClick(poses.Anim).OnClick(effect.EffectCenter).OnClick(rise.Tween);
        return new Node("Sitter", Kit.Picture("effects/shadow", 440, 110).At(0, -240), cat, heart).At(Blanket, 0, 250);
    }

    // It crosses the widest screen, and goes back out of sight above it.
    private static Node Gull() => Kit.Picture("effects/seagull-up", 180, 120).Named("Gull").At(-2400, 200).With(
        new Anim([Sprite.Named("effects/seagull-up"), Sprite.Named("effects/seagull-down")], frequency: 0.25f, delay: 0),
        new SeagullMenuMovement(
            Curve.Linear((0.1f, -2400), (0.3f, -700), (0.7f, 700), (0.9f, 2400), (0.95f, 2400), (0.98f, -2400)),
            Curve.Smooth((0.05f, 200), (0.4f, 130), (0.6f, 190), (0.9f, 150), (0.93f, 2000), (0.99f, 2000)),
            time: 22),
        new PointerArea(),
        new PlaySoundOnRendererClick("Gull"));

    /// <summary>
    /// Numbering starts at 1, so four idle poses are idle-1 to idle-4.
    /// </summary>
    private static Sprite[] Poses(string name, int count) => [.. Enumerable.Range(1, count).Select(i => Sprite.Named($"cats/poses/{name}-{i}"))];
}
