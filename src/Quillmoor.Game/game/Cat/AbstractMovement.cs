namespace Quillmoor.Game.Gameplay;

/// <summary>A cat of the level: both are steered alike, and each has its own way of showing what happens to it.</summary>
/// <param name="limit">Half the width of its travel, by the screen's shape.</param>
/// <param name="step">The distance it covers in one physics step.</param>
public abstract class AbstractMovement(Curve limit, float step) : Component
{
    /// <summary>How near the held pointer has to be for the cat to stay where it is.</summary>
    protected const float EPSILON = 0.1f;

    private float _direct = 1;
    private bool _isFlip;

    protected float Speed { get; private set; } = 1;

    protected bool StopMovement { get; set; }

    /// <summary>How far to the right of the cat the pointer is held; null when it is not, or is pressing a control.</summary>
    protected float? PointerOffset { get; private set; }

    protected abstract bool IsFastEnough { get; }

    public abstract void BadTriggerAnimation(string animationKey);

    public abstract void BuffAnimation(string animationKey, bool value);

    public abstract void DebuffAnimation(string animationKey, bool value);

    public abstract void GoodTriggerAnimation(string animationKey);

    public abstract void LoseAnimation();

    public abstract void StartAnimation();

    public abstract void WinAnimation();

    /// <summary>At -1 every move goes the other way.</summary>
    public void SetDirect(float direct) => _direct = direct;

    /// <summary>Swaps the keys, but not the pointer.</summary>
    public void SetFlip(bool isFlip) => _isFlip = isFlip;

    public void SetSpeed(float speed) => Speed = speed;

    /// <summary>Shows this step's steering: -1 for left, 1 for right, 0 for neither.</summary>
    protected abstract void Control(int turn);

    protected override void FixedUpdate()
    {
        if (StopMovement)
        {
            return;
        }

        PointerOffset = Pointer.IsHeld && !Pointer.PressedOnUi && Camera.Main is { } camera
            ? camera.ScreenToWorld(Pointer.Position).X - Node.Position.X
            : null;
        var turn = !IsFastEnough ? 0 : IsSteered(-1) ? -1 : IsSteered(1) ? 1 : 0;
        Control(turn);
        if (turn != 0)
        {
            Move(turn);
        }
    }

    private static bool IsKeyHeld(int side) =>
        Keyboard.IsHeld(side < 0 ? Key.Left : Key.Right) || Keyboard.IsHeld(side < 0 ? Key.A : Key.D);

    private bool IsSteered(int side) => PointerOffset * side > EPSILON || IsKeyHeld(_isFlip ? -side : side);

    private void Move(int turn)
    {
        var heading = _direct > 0 ? turn : -turn;
        if (Node.LocalPosition.X * heading >= limit.Evaluate(Screen.Aspect))
        {
            return;
        }

        // A hurried cat would leap clean over the pointer and back again for ever.
        var distance = MathF.Abs(_direct) * Speed * step;
        if (_direct > 0 && PointerOffset * turn is float gap and > EPSILON && distance > gap + EPSILON)
        {
            distance = gap;
        }

        Node.LocalPosition += new Vector2(heading * distance, 0);
    }
}
