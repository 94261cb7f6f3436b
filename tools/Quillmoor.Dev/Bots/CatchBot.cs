namespace Quillmoor.Dev.Bots;

/// <summary>
/// Plays the running level with the pointer. It sees only what is on screen, moves its hand once per reaction time, and the
/// slower it is, the less exactly it aims.
/// </summary>
internal sealed class CatchBot(Driver game, float reactionTime = CatchBot.Sharp, int seed = 1)
{
    public const float Sharp = 0.1f;
    public const float Casual = 0.3f;

    private const float LongestLevel = 600;

    private readonly Random _wobble = new(seed);

    /// <summary>Plays until the level is won or the lives are gone, and tells whether it was won.</summary>
    public bool Play() =>
        Play(LongestLevel) ? game.Lives > 0 : throw new DriverException($"The level did not end in {LongestLevel} s.");

    /// <summary>Plays for at most so long, and tells whether play is over.</summary>
    public bool Play(float seconds)
    {
        var cat = game.All<CatGenerator>()[0].Movement.Node;
        var pool = PoolManager.Instance!.Node;
        for (var end = Time.RealNow + seconds; Time.RealNow < end && !IsOver();)
        {
            var goal = new RoutePlanner(reactionTime, CatSpeed()).NextStop(cat.Position.X, Sightings(pool)) + AimError();
            var isReversed = EffectListener.BuffIsActive(GameItemType.Valerian)
                || EffectListener.BuffIsActive(GameItemType.StValentinePerfume);
            for (var next = Time.RealNow + reactionTime - 0.001; Time.RealNow < next && !IsOver();)
            {
                var x = isReversed ? (2 * cat.Position.X) - goal : goal;
                game.Hold(Camera.Main!.WorldToScreen(new Vector2(x, 0)));
                game.Frame();
            }
        }

        game.Release();
        return IsOver();
    }

    private static float CatSpeed() => EffectListener.BuffIsActive(GameItemType.Glue) ? 3.5f : 7.5f;

    private static List<Sighting> Sightings(Node pool) =>
    [
        .. pool.Children
            .Where(
                node => node.IsActive && node.Position.Y < Playfield.HalfHeight && node.Find<ItemEffectGenerator>() is not null)
            .Select(Sighting.Of),
    ];

    private bool IsOver() => game.Levels.HasEnded || game.Lives == 0;

    private float AimError() => (_wobble.NextSingle() + _wobble.NextSingle() - 1) * 4 * MathF.Max(0, reactionTime - Sharp);
}
