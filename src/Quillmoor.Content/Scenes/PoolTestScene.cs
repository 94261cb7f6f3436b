/*
 * Builds a small playable scene for trying out the pool: a camera, a backdrop, a basket that acts
 * as a trigger, and a pool node whose TestManager receives two builders of food. The windows are
 * held as builders too, so their nodes are made only when those run. The home button is bound to
 * the leaving window, whose loading view names the menu scene.
 */
namespace Quillmoor.Content.Scenes;

/// <summary>A bench for the object pool, reached from the log console: Space and Return throw food; Escape quits.</summary>
internal static class PoolTestScene
{
    private static readonly WindowData Leaving = new("PoolTestLeaving", () =>
    {
        var bar = Kit.Bar(Kit.InnerWidth, out var fill);
        fill.Node.With(new LoadingView(SceneNames.Menu));
        return Kit.Screen(Kit.Veil(), bar);
    });

    private static readonly WindowData Window = new("PoolTestWindow", () =>
        Kit.Screen(Kit.IconButton("home", Tone.Blue).At(Anchor.TopLeft, 120, -120).With(new WindowBtn(Leaving)))
            .With(new AppQuit()));

    public static Node Build() =>
        new Node("PoolTest",
            new Node("Camera").At(0, 3).With(new Camera(), out var camera)
                .With(new OrtographicScale(camera, sizePortrait: 6, sizeLandscape: 5)),
            Kit.Picture("areas/village/background", 24, 12).At(0, 3),
            Kit.Picture("items/Basket", 2).At(0, 6.5f).With(new BoxCollider(2, 1.5f) { IsTrigger = true }, new TriggerTest()),
            new Node("Pool").With(new PoolManager(), new TestManager(() => Shot("items/Fish"), () => Shot("items/Cheese"))))
        .With(new StartWindow(Window), new Loading(), new FadeCaller());

    /// <summary>
    /// A shot sits on layer 1 while its collider's mask names layer 0, so shots do not look for one
    /// another.
    /// </summary>
    private static Node Shot(string art) =>
        new Node(Path.GetFileName(art)) { Layer = 1 }.Sized(1)
            .With(new Image(Sprite.Named(art)), new CircleCollider(0.4f) { IsTrigger = true, Touches = LayerMask.Of(0) }, new TestObject());
}
