namespace Quillmoor.Game.Gameplay;

/// <summary>
/// Clips its tree to the play below the HUD: what falls, its aura, the effects of a catch and what flies off the top
/// never show among the counters, the bar and the clock, whichever way the view is turned. The node should stand at the
/// world's origin, unscaled and unturned.
/// </summary>
/// <param name="hudDepth">How far the HUD reaches down from the top of the screen, in canvas units.</param>
public sealed class BelowHud(Mask mask, float hudDepth) : Component
{
    /// <summary>The height on the screen of the HUD's lower edge, in pixels from the bottom.</summary>
    public static float Line(float hudDepth) => Screen.Size.Y - (hudDepth * Screen.CanvasScale);

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        // The screen beneath the line and far around it, as the world sees it.
        var (low, high) = (camera.ScreenToWorld(-Screen.Size), camera.ScreenToWorld(new Vector2(2 * Screen.Size.X, Line(hudDepth))));
        mask.Area = (Vector2.Min(low, high), Vector2.Max(low, high));
    }
}
