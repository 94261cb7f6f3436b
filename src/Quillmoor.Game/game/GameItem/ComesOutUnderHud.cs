namespace Quillmoor.Game.Gameplay;

/// <summary>
/// Keeps a falling thing unseen while it is up among the HUD, and fades it in as it comes out below, so that the
/// counters, the bar and the clock stand on clear sky.
/// </summary>
/// <param name="hudDepth">How far the HUD reaches down from the top of the screen, in canvas units.</param>
/// <param name="fadeDepth">The world units below that over which the thing fades in.</param>
public sealed class ComesOutUnderHud(CanvasGroup group, float hudDepth, float fadeDepth = 0.8f) : Component
{
    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        // Measured on the screen, since the view may be upside down.
        var below = BelowHud.Line(hudDepth) - camera.WorldToScreen(Node.Position).Y;
        group.Alpha = Math.Clamp(below / (fadeDepth * Screen.Size.Y / (2 * camera.Size)), 0, 1);
    }
}
