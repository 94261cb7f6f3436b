namespace Quillmoor.Dev.Bots;

/// <summary>A falling item as a bot judges it.</summary>
/// <param name="X">Where it falls.</param>
/// <param name="Arrives">The seconds until it is level with the top of the cat.</param>
/// <param name="Passes">The seconds until it can no longer touch the cat.</param>
/// <param name="Worth">Negative for what is better avoided.</param>
internal readonly record struct Sighting(float X, float Arrives, float Passes, float Worth)
{
    private const float Top = Playfield.GroundY + 2.3f;
    private const float Bottom = Playfield.GroundY + 0.5f;
    private const float Gravity = 9.81f;

    public static Sighting Of(Node item)
    {
        var body = item.Get<RigidBody>();
        var worth = WorthOf(item.Get<ItemEffectGenerator>().EffectData);
        return new(item.Position.X, TimeToFall(body, Top), TimeToFall(body, Bottom), worth);
    }

    private static float TimeToFall(RigidBody body, float height)
    {
        var distance = MathF.Max(0, body.Node.Position.Y - height);
        var (speed, pull) = (-body.Velocity.Y, Gravity * MathF.Max(body.GravityScale, 0.01f));
        return (MathF.Sqrt((speed * speed) + (2 * pull * distance)) - speed) / pull;
    }

    private static float WorthOf(ItemEffectData data) => (data.ItemType.Counter(), data.PositiveEffect) switch
    {
        (Currency.Life, false) => -12,
        (_, false) => -5,
        (Currency.Food, _) => data.Count,
        (Currency.Life or null, _) => 3,
        _ => 1.5f,
    };
}
