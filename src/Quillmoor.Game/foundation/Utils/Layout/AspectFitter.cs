namespace Quillmoor.Game.Foundation;

/// <summary>Lays its node out by the screen's shape: when first shown, and again after every resize.</summary>
public abstract class AspectFitter : Component
{
    /// <summary>The screen's width divided by its height.</summary>
    public static float AspectRatio => Screen.Aspect;

    public abstract void UpdateView();

    protected override void OnEnabled()
    {
        Listen(Screen.Resized, UpdateView);
        UpdateView();
    }
}
