using System.Text.Json;

namespace Quillmoor.Content.Templates;

/// <summary>An area's illustrated map, in the units of its drawing, with a point on each stop of <c>assets/maps</c>.</summary>
internal static class AreaMap
{
    public static readonly Vector2 Size = new(2560, 3840);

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
        var stops = ReadStops(name, levels.Count);

        // The goal glitters in the area that the player is still working through.
        var glitter = new Node("Goal").At(0, (Size.Y / 2) - 280)
            .With(new ParticleSystem(Sparkles with { Rate = 7, Area = new Vector2(700, 380), PlaysWhenEnabled = false }), out var goal)
            .With(new ParticleSystemUI(), new NextLocationShower(area, goal.Play));
        return Kit.Picture($"areas/{name}/map", Size.X, Size.Y)
            .Holding(levels.Select(level => Point(level).At(stops[level.Round].X - (Size.X / 2), (Size.Y / 2) - stops[level.Round].Y)))
            .Holding(glitter);
    }

    private static Node Point(LevelData level)
    {
        Node[] stars = [Star(-62, -74, 14), Star(0, -90, 0), Star(62, -74, -14)];
        var face = Kit.Picture("map/marker", 184).Expose(out Image marker)
            .Holding(Kit.Row(-14, Digit(out var first), Digit(out var second)).At(0, 10).With(new NumberView(Digits, first, second), out var number))
            .Holding(stars)
            .Holding(new Node("Sparkles").With(new ParticleSystem(Sparkles)).Keep(out var sparkles));
        return Kit.Pressable($"Round{level.Round + 1}", face, ignoresDrags: true).With(
            new TweenMap(level, sparkles, number, [marker, first, second], Array.ConvertAll(stars, star => star.Get<StarPointElementBase>()))
            {
                InactiveColor = new Color(0.72f, 0.78f, 0.85f, 0.82f),
            });
    }

    private static Node Digit(out Image image) => Kit.Picture(0, out image).Sized(62, 86);

    private static Node Star(float x, float y, float tilt) =>
        Kit.Picture(66, out var image).At(x, y).Rotated(-tilt)
            .With(new StarPointElement(image, Sprite.Named("icons/star"), Sprite.Named("icons/star-empty")));

    private static Vector2[] ReadStops(string name, int count) => AssetFiles.Read($"maps/{name}.json", path =>
    {
        using var json = JsonDocument.Parse(File.ReadAllText(path));
        return json.RootElement.TryGetProperty("stops", out var stops) && stops.GetArrayLength() == count
            ? stops.EnumerateArray().Select(stop => new Vector2(stop[0].GetSingle(), stop[1].GetSingle())).ToArray()
            : throw new InvalidDataException($"\"stops\" must list {count} places");
    });
}
