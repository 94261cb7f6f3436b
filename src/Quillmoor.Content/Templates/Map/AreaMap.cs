namespace Quillmoor.Content.Templates;

/// <summary>An area's illustrated map, in the units of its drawing, with a point on each stop of <c>assets/maps</c>.</summary>
internal static class AreaMap
{
    private static readonly NumbersData Digits =
        new([.. Enumerable.Range(0, 10).Select(digit => new NumbersDictionary(digit, Sprite.Named($"map/digit-{digit}")))]);

    private static readonly ParticleSettings Sparkles = new(Sprite.Named("effects/sparkle"))
    {
        Rate = 1.2f,
        Area = new Vector2(190, 150),
        Size = (28, 48),
        SizeOverLife = Curve.Smooth((0, 0), (0.5f, 1), (1, 0)),
    };

    public static GameWorldObject[] Worlds =>
    [
        .. Campaign.Worlds.Select((areas, world) =>
            new GameWorldObject([.. areas.MaxRounds.Select((_, area) => new Template(() => Build(world, area)))])),
    ];

    private static Node Build(int world, int area)
    {
        var (name, levels) = (Campaign.AreaName(world, area), Campaign.Levels(world, area));
        var stops = MapFile.Read(name, levels.Count);

        // The goal glitters in the area that the player is still working through.
        var glitter = new Node("Goal").At(0, (MapFile.Size.Y / 2) - 280)
            .With(new ParticleSystem(Sparkles with { Rate = 7, Area = new Vector2(700, 380), PlaysWhenEnabled = false }), out var goal)
            .With(new ParticleSystemUI(), new NextLocationShower(area, goal.Play));
        var art = $"areas/{name}/map";
        return Kit.Picture(art, MapFile.Size.X, MapFile.Size.Y)
            .Holding(Beyond(art, -1), Beyond(art, 1))
            .Holding(levels.Zip(stops, (level, stop) => Point(level, isFinale: level == levels[^1]).At(stop.X, stop.Y)))
            .Holding(glitter);
    }

    // A screen wider than the drawing sees past its sides, where a mirrored copy carries the land on, faded like an old
    // map, so that it reads as the country around the area and not as more of its path.
    private static Node Beyond(string art, int side)
    {
        var copy = new Node("Beyond").Sized(MapFile.Size.X, MapFile.Size.Y).At(side * MapFile.Size.X, 0)
            .With(new Image(Sprite.InSepia(art)));
        copy.Yaw = 180;
        return copy;
    }

    private static Node Point(LevelData level, bool isFinale)
    {
        var number = Kit.Row(-10, Digit(out var first), Digit(out var second)).At(0, 10);
        var view = number.Add(new NumberView(Digits, first, second));
        Node[] stars = [Star(-66, -80, 14), Star(0, -98, 0), Star(66, -80, -14)];
        var marks = Array.ConvertAll(stars, star => star.Get<StarPointElementBase>());
        var sparkles = new Node("Sparkles").With(new ParticleSystem(Sparkles));
        var face = Kit.Picture(isFinale ? "map/point-finale" : "map/point", isFinale ? 236 : 204)
            .Expose(out Image disc)
            .Holding([number, .. stars, sparkles]);
        return Kit.Pressable($"Round{level.Round + 1}", face, Sprite.Named("map/point-locked"), ignoresDrags: true)
            .With(new TweenMap(level, sparkles, view, [disc, first, second], marks) { InactiveColor = Color.Hex(0xece7e3) });
    }

    private static Node Digit(out Image image) => Kit.Picture(0, out image).Sized(62, 86);

    private static Node Star(float x, float y, float tilt) =>
        Kit.Picture(72, out var image).At(x, y).Rotated(-tilt)
            .With(new StarPointElement(image, Sprite.Named("icons/star"), Sprite.Named("icons/star-empty")));
}
