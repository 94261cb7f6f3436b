namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>Shows the whole picture for as long as the button on its node is held down.</summary>
public sealed class PuzzlePeek : Component
{
    private BoardGen? _board;
    private bool _isShown;

    protected override void OnEnabled() => (_board, _isShown) = (SceneManager.Find<BoardGen>(), false);

    protected override void Update()
    {
        if (Node.Get<Button>().IsPressed != _isShown)
        {
            _board?.ShowOpaqueImage(_isShown = !_isShown);
        }
    }
}
