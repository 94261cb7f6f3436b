namespace Quillmoor.Game.Gameplay;

/// <summary>
/// The map's camera: the player drags it within bounds, and it glides after the cat while that walks. When nothing moves
/// it, it settles where no round point and not the cat hide under the screen's controls.
/// </summary>
/// <param name="cam">The camera.</param>
/// <param name="cat">The map's cat.</param>
/// <param name="areaView">Shows the map.</param>
/// <param name="windowData">The map can be dragged only while this window is shown.</param>
public sealed class DragCamera(Camera cam, Node cat, AreaView areaView, WindowData windowData) : Component
{
    // A notch of the wheel moves the map as far as a drag over this share of the screen.
    private const float WheelShare = 0.08f;

    private WindowController _windowController = null!;
    private ClearView _clearView = null!;
    private Vector2? _settleNear;
    private Vector2? _restAt;
    private bool _isDragging;
    private Vector2 _oldPos;
    private Vector2 _panOrigin;

    /// <summary>False while the cat walks.</summary>
    public static bool ReadyToDrag { get; set; } = true;

    /// <summary>The camera's size, by the screen's aspect ratio.</summary>
    public required Curve OrthographicSize { get; init; }

    /// <summary>How far the camera may go to either side, by the screen's aspect ratio.</summary>
    public required Curve XsizeCurve { get; init; }

    /// <summary>How far it may go up or down, before <see cref="ImageCoef"/> is added.</summary>
    public required Curve YsizeCurve { get; init; }

    /// <summary>The way that a drag over the screen's height covers, and the rate at which the cat is followed.</summary>
    public float Speed { get; set; } = 2;

    public float BackgroundAspect => areaView.CurrentArea.Size is { X: > 0, Y: > 0 } size ? size.X / size.Y : 0.5f;

    public float ImageCoef => ImageCoefOf(BackgroundAspect);

    public float Right => XsizeCurve.Evaluate(Screen.Aspect);

    public float Left => -Right;

    public float Up => YsizeCurve.Evaluate(Screen.Aspect) + ImageCoef;

    public float Down => -Up;

    public float Size => OrthographicSize.Evaluate(Screen.Aspect);

    /// <summary>What a map of this shape adds to the vertical range.</summary>
    public static float ImageCoefOf(float backgroundAspect) => (1.25f / backgroundAspect) - 2.5f;

    public void Construct(WindowController windowController, WindowsSettings windowsSettings) =>
        (_windowController, _clearView) = (windowController, new ClearView(cam, cat, areaView, windowData, windowsSettings));

    // A new shape of the screen moves the controls over the map.
    protected override void OnEnabled() => Listen(Screen.Resized, () => _settleNear = cam.Node.Position);

    protected override void OnStarted()
    {
        cam.Node.Position = Bounded(cat.Position);
        _settleNear = cam.Node.Position;
    }

    protected override void Update()
    {
        if (ReadyToDrag && !_windowController.IsAnyPopupActive() && _windowController.IsActive(windowData))
        {
            MousePan();
        }
    }

    protected override void LateUpdate()
    {
        var weight = Math.Clamp(Speed * Time.Delta, 0, 1);
        cam.Size = Size;
        if (!ReadyToDrag)
        {
            (_settleNear, _restAt) = (Bounded(cat.Position), null);
        }
        else if (_settleNear is { } near && _windowController.IsActive(windowData))
        {
            // Found once the walk is over and the map's window is up, since both change what is hidden.
            (_settleNear, _restAt) = (null, _clearView.Nearest(near, Bounded));
        }

        // Bounded even at rest, since a resize moves the bounds.
        var goal = ReadyToDrag ? _restAt : Bounded(cat.Position);
        cam.Node.Position = Vector2.Lerp(Bounded(cam.Node.Position), goal ?? Bounded(cam.Node.Position), goal is null ? 0 : weight);
        if (ReadyToDrag && _restAt is { } rest && Vector2.Distance(cam.Node.Position, rest) < cam.Size / 1000)
        {
            (cam.Node.Position, _restAt) = (rest, null);
        }
    }

    private void MousePan()
    {
        // A press on the screen's controls or bars is theirs, and no drag of the map.
        var pressedOnMap = Pointer.WentDown && !Pointer.PressedOnUi;
        if (pressedOnMap || Pointer.Wheel != 0)
        {
            // The player's hand ends the settling.
            (_settleNear, _restAt) = (null, null);
        }

        if (pressedOnMap)
        {
            (_isDragging, _oldPos, _panOrigin) = (true, cam.Node.Position, Pointer.PressPosition / Screen.Size);
        }

        if (_isDragging && Pointer.IsHeld)
        {
            var way = (Pointer.Position / Screen.Size) - _panOrigin;
            cam.Node.Position = Bounded(_oldPos - (way * new Vector2(Speed / BackgroundAspect, Speed)));
        }

        _isDragging &= Pointer.IsHeld;
        if (!_isDragging && Pointer.Wheel != 0)
        {
            cam.Node.Position = Bounded(cam.Node.Position + new Vector2(0, Pointer.Wheel * WheelShare * Speed));
        }
    }

    private Vector2 Bounded(Vector2 position) => Vector2.Clamp(position, new Vector2(Left, Down), new Vector2(Right, Up));
}
