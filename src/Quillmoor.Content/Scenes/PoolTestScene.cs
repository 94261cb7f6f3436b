namespace Quillmoor.Content.Scenes;

/// <summary>A bench for the object pool, reached from the log console: Space and Return throw food at a basket.</summary>
internal static class PoolTestScene
{
    private static readonly WindowData Window = new("PoolTestWindow", () =>
        Kit.Screen(Kit.IconButton("home", Tone.Blue).At(Anchor.TopLeft, 120, -120).With(new SceneLoader(SceneNames.Menu))));

    public static Node Build() =>
        new Node("PoolTest",
            new Node("Camera").At(0, 3).With(new Camera()),
            Kit.Picture("areas/village/background", 24, 12).At(0, 3),
            Kit.Picture("items/Basket", 2).At(0, 6.5f).With(new BoxCollider(2, 1.5f) { IsTrigger = true }, new TriggerTest()),
            new Node("Pool").With(new PoolManager(), new TestManager(() => Shot("items/Fish"), () => Shot("items/Cheese"))))
        .With(new StartWindow(Window), new FadeCaller());

    private static Node Shot(string art) =>
        new Node(Path.GetFileName(art)) { Layer = 1 }.Sized(1)
            .With(new Image(Sprite.Named(art)), new CircleCollider(0.4f) { IsTrigger = true, Touches = LayerMask.Of(0) }, new TestObject());
}
