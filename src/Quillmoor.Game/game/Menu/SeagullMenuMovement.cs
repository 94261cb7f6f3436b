namespace Quillmoor.Game.Gameplay;

/// <summary>Flies its node after a point that runs along two curves, again and again.</summary>
public sealed class SeagullMenuMovement(Curve xCurve, Curve yCurve, float time = 10) : Component
{
    public void OnAppear(float time)
    {
        Node.CancelTweens();
        Node.TweenValue(0, 1, time, Fly).Looping();
    }

    protected override void OnStarted() => OnAppear(time);

    protected override void OnDestroyed() => Node.CancelTweens();

    private void Fly(float t) =>
        Node.Position = Vector2.Lerp(Node.Position, new Vector2(xCurve.Evaluate(t), yCurve.Evaluate(t)), Math.Clamp(t, 0, 1));
}
