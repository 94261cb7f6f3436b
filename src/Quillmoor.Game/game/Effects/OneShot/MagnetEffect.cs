namespace Quillmoor.Game.Gameplay;

/// <summary>Pulls the items around the cat towards it while its buff runs, the higher ones harder.</summary>
public sealed class MagnetEffect(AroundCat aroundCat, float speed = 10, GameItemType gameItemType = GameItemType.Magnet)
    : Component
{
    // The bodies being pulled, with the gravity that they get back when they are let go.
    private readonly List<(RigidBody Body, float GravityScale)> _held = [];

    protected override void FixedUpdate()
    {
        LetGo();
        if (EffectListener.BuffIsActive(gameItemType))
        {
            SeachBonuses();
        }
    }

    private void SeachBonuses()
    {
        var cat = aroundCat.Center;
        foreach (var collider in aroundCat.Find())
        {
            _held.Add((collider.Body, collider.Body.GravityScale));
            collider.Body.GravityScale = 0;
            var position = collider.Node.Position;
            var share = (MathF.Abs(position.Y - cat.Y) + 0.1f) * Time.FixedDelta * speed;
            collider.Node.Position = Vector2.Lerp(position, cat, Math.Clamp(share, 0, 1));
        }
    }

    private void LetGo()
    {
        foreach (var (body, gravityScale) in _held)
        {
            // One that has been dropped afresh since has its own gravity again.
            if (body.GravityScale == 0)
            {
                body.GravityScale = gravityScale;
            }
        }

        _held.Clear();
    }
}
