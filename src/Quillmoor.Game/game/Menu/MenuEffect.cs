namespace Quillmoor.Game.Gameplay;

/// <summary>Brings its node into view, or parks it out of view, at an animation's call.</summary>
public sealed class MenuEffect : Component
{
    public void EffectDown() => Node.LocalPosition = new Vector2(0, -3000);

    public void EffectCenter() => Node.LocalPosition = Vector2.Zero;
}
