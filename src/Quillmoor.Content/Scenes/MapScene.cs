namespace Quillmoor.Content.Scenes;

/// <summary>The current area's map, with the cat that walks it.</summary>
internal static class MapScene
{
    public static Node Build()
    {
        var area = new Node("Area");
        var areaView = new AreaView(AreaMap.Worlds, area);
        var cat = MapCat.Build(out var hop);
        var camera = new Camera();
        var dragging = MapCamera.Dragging(camera, cat, areaView);

        // In this order, since each needs the one before it in place: the map, the cat on it, the view of the cat.
        return new Node("Map",
            new Node("Camera").With(camera),
            new Node("World", area.With(areaView), Arrow().With(new MapArrow(areaView)), cat)
                .Zoomed(MapCamera.Scale).With(new SearchCamera(), new Canvas()),
            new Node("Walk").With(new CatMapController(cat, areaView, LevelWindow.Data)
            {
                Time = MapCat.HopTime,
                StartPosition = new Vector2(0, -420),
                OnHop = hop,
            }),
            new Node("Dragging").With(dragging, new DragGain(dragging)),
            Announcements.Build())
        .With(new MapWindow(MapScreen.Data, AlbumWindow.Data), new FadeCaller());
    }

    // It points from the side, since the cat usually stands on the same round.
    private static Node Arrow() =>
        new Node("Arrow",
            Kit.Icon("arrow-down", 130).At(180, 0).Rotated(-90).With(new TweenObject(new Vector2(180, 0), new Vector2(216, 0))));
}
