namespace Quillmoor.Content.Sheets;

/// <summary>Takes all input until it is answered, and then removes itself. Escape declines.</summary>
internal sealed class Sheet : Component
{
    private const float PopTime = 0.25f;

    private readonly TaskCompletionSource<bool> _answer = new();
    private readonly ModalInput _input = new();
    private Node _panel = null!;
    private Button? _enter;

    /// <summary>Whether the player accepted.</summary>
    public Task<bool> Answer => _answer.Task;

    /// <summary>Builds the sheet's root around a panel.</summary>
    /// <param name="name">The name of the root.</param>
    /// <param name="behind">What hides the game.</param>
    /// <param name="panel">What pops up.</param>
    /// <param name="enter">The button that Enter clicks, if any.</param>
    public Node Around(string name, Node behind, Node panel, Node? enter)
    {
        (_panel, _enter) = (panel, enter?.Get<Button>());
        return new Node(name, behind, panel).Filling().With(_input, this);
    }

    public void Accept() => Close(true);

    public void Decline() => Close(false);

    protected override void OnEnabled()
    {
        Listen(_input.KeyPressed, OnKey);
        _panel.Scaled(0.85f).ScaleTo(Vector2.One, PopTime).Eased(Ease.OutBack).InRealTime();
    }

    private void OnKey(Key key)
    {
        if (key == Key.Escape)
        {
            Decline();
        }
        else if (key is Key.Return or Key.Space or Key.KeypadEnter)
        {
            _enter?.Click();
        }
    }

    private void Close(bool isAccepted)
    {
        Node.SetActive(false);
        Node.Destroy();
        _answer.TrySetResult(isAccepted);
    }
}
