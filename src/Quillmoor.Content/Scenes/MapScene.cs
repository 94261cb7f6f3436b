namespace Quillmoor.Content.Scenes;

/// <summary>The world map, with the cat that walks it.</summary>
internal static class MapScene
{
    // The camera's bounds are worked out for a map of this width.
    private const float MapWidth = 2.5f;
    private const float PortraitSize = 1.04f;
    private const float HopTime = 0.42f;
    private const float CatRest = 165;

    public static Node Build()
    {
        var (camera, area) = (new Camera(), new Node("Area"));
        var areaView = new AreaView(AreaMap.Worlds, area);
        var figure = Kit.Picture("cats/poses/explorer", 230).At(0, CatRest);
        var cat = new Node("Cat", figure);
        var arrow = new Node("Arrow", Kit.Icon("arrow-down", 120).At(0, 160).With(new TweenObject(new(0, 160), new(0, 200))));

        // Never wider than the map, so that no empty edge shows.
        var size = new Curve(aspect => MathF.Min(PortraitSize, MapWidth / 2 / aspect));
        return new Node("Map",
            new Node("Camera").With(camera),
            Kit.Canvas("World", CanvasOrder.Scene, area, arrow.With(new MapArrow(areaView)), cat)
                .Zoomed(MapWidth / AreaMap.Size.X).With(new SearchCamera()),
            Announcements.Build())
        .With(
            areaView,
            new MapWindow(MapScreen.Data, AlbumWindow.Data),
            new CatMapController(cat, areaView, LevelWindow.Data) { Time = HopTime, StartPosition = new(0, -380), OnHop = way => Hop(figure, way) },
            new DragCamera(camera, cat, areaView, MapScreen.Data)
            {
                OrthographicSize = size,
                XsizeCurve = new(aspect => MathF.Max(0, (MapWidth / 2) - (size.Evaluate(aspect) * aspect))),
                YsizeCurve = new(aspect => MapWidth - size.Evaluate(aspect)),
            },
            new FadeCaller());
    }

    private static void Hop(Node figure, Vector2 way)
    {
        figure.CancelTweens();
        figure.TweenValue(0, MathF.PI, HopTime, angle =>
        {
            figure.LocalPosition = new Vector2(0, CatRest + (110 * MathF.Sin(angle)));
            figure.Rotation = -12 * MathF.Sign(way.X) * MathF.Sin(angle);
        });
    }
}
