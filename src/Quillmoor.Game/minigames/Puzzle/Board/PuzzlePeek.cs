namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>Shows the whole picture while the button on its node is held down, and for a moment after a tap.</summary>
public sealed class PuzzlePeek : Component
{
    // A tap lasts a frame or two, too short to see anything by.
    public const float ShortestLook = 1.5f;

    private BoardGen? _board;
    private bool _isShown;
    private double _shownUntil;

    protected override void OnEnabled() => (_board, _isShown, _shownUntil) = (SceneManager.Find<BoardGen>(), false, 0);

    protected override void Update()
    {
        var isPressed = Node.Get<Button>().IsPressed;
        if (isPressed && !_isShown)
        {
            _shownUntil = Time.RealNow + ShortestLook;
        }

        if ((isPressed || Time.RealNow < _shownUntil) != _isShown)
        {
            _board?.ShowOpaqueImage(_isShown = !_isShown);
        }
    }
}
