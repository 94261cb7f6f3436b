namespace Quillmoor.Game.Gameplay;

/// <summary>Keeps a tutorial's highlight on its target, in the world or on a canvas, and glides the text box beside it.</summary>
/// <param name="androidMask">The dimming with a hole. It takes the target's place and size, and carries the hand.</param>
/// <param name="nonTarget">Shown instead when there is nothing to point at.</param>
/// <param name="textTarget">The text box.</param>
public sealed class TutorialPointer(Node androidMask, Node nonTarget, Node textTarget)
{
    private const float HoleMargin = 36;
    private const float EdgeMargin = 150;
    private const float TallestHole = 620;
    private static readonly Vector2 SmallestHole = new(170);

    public float UpShift { get; init; } = 300;

    public float DownShift { get; init; } = -1000;

    /// <summary>The share of the remaining way that the text box covers in a second.</summary>
    public float CatSpeed { get; init; } = 5;

    /// <summary>Call it every frame. A target that is gone, hidden or off screen counts as none, and gives false.</summary>
    public bool PointAt(Node? target, bool isUp)
    {
        var pixel = target is { IsActiveInHierarchy: true } ? Screen.PixelOf(target) : -Vector2.One;
        var isPointing = pixel == Vector2.Clamp(pixel, Vector2.Zero, Screen.Size);
        androidMask.SetActive(isPointing);
        nonTarget.SetActive(!isPointing);
        if (isPointing)
        {
            var size = Vector2.Abs(Screen.PixelOf(target!, target!.Size / 2) - pixel) * 2 / Screen.CanvasScale;
            var largestHole = new Vector2(Screen.CanvasSize.X - HoleMargin, TallestHole);
            androidMask.Position = Screen.PixelToSpaceOf(androidMask, pixel);
            androidMask.OwnSize = Vector2.Clamp(size + new Vector2(HoleMargin), SmallestHole, largestHole);
        }

        var goal = textTarget.LocalPosition with { Y = isPointing ? TextHeightFor(androidMask.LocalPosition.Y, isUp) : 0 };
        textTarget.LocalPosition = Vector2.Lerp(textTarget.LocalPosition, goal, MathF.Min(1, CatSpeed * Time.RealDelta));
        return isPointing;
    }

    private float TextHeightFor(float targetHeight, bool isUp)
    {
        var limit = ((Screen.CanvasSize.Y - textTarget.Size.Y) / 2) - EdgeMargin;
        var (wanted, other) = isUp ? (UpShift, DownShift) : (DownShift, UpShift);
        return Math.Clamp(targetHeight + (MathF.Abs(targetHeight + wanted) <= limit ? wanted : other), -limit, limit);
    }
}
