namespace Quillmoor.Game.Gameplay;

/// <summary>Hides what floats over play while game time stands still, so that it shows through no pausing popup.</summary>
public sealed class HiddenWhilePaused(CanvasGroup group) : Component
{
    protected override void LateUpdate() => group.Alpha = Time.Scale == 0 ? 0 : 1;
}
