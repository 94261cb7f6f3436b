namespace Quillmoor.Game.Foundation;

/// <summary>The full-screen fade that hides a change of scene. It takes the pointer while more than half opaque.</summary>
public sealed class FadeManager(CanvasGroup group, Curve curve, float time) : Component
{
    public void Fade()
    {
        Node.CancelTweens();
        OnProgress(0);
        Node.TweenValue(0, 1, time, OnProgress).InRealTime();
    }

    public void OnProgress(float value)
    {
        group.Alpha = curve.Evaluate(value);
        group.Interactable = group.BlocksPointer = group.Alpha > 0.5f;
    }
}
