namespace Quillmoor.Content.Templates;

/// <summary>Carries its node round a ring seen from the side, smaller where it is further away.</summary>
internal sealed class Orbit(Vector2 radius, float seconds, float phase) : Component
{
    protected override void LateUpdate()
    {
        var turns = (float)((Time.Now / seconds) % 1) + phase;
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        Node.LocalPosition = radius * new Vector2(cos, sin);
        Node.LocalScale = new Vector2(0.8f - (0.2f * sin));
        Node.Rotation = turns * 360;
    }
}
