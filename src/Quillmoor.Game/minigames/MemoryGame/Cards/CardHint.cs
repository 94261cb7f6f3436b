/*
 * Runs at most one blink at a time, as a routine that swaps the images between two colours. With
 * the defaults it lasts 3 × (1 + 1) = 6 seconds.
 */
namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Blinks a card to give it away.</summary>
public sealed class CardHint(params Image[] renderers) : Component
{
    private Routine? _blink;

    /// <summary>The seconds that each colour lasts.</summary>
    public float Frequency { get; init; } = 1;

    public int Count { get; init; } = 3;

    public Color Color { get; init; } = new(1, 0, 0);

    public Color DefaultColor { get; init; } = Color.White;

    public void Activate(bool isOn)
    {
        // A blink can be stopped while the hint colour is showing, so the default colour is
        // painted back before anything new starts.
        _blink?.Stop();
        Paint(DefaultColor);
        _blink = isOn ? StartRoutine(Blink()) : null;
    }

    protected override void OnEnabled() => Paint(DefaultColor);

    private IEnumerable<Wait> Blink()
    {
        for (var i = 0; i < Count; i++)
        {
            Paint(Color);
            yield return Wait.Seconds(Frequency);
            Paint(DefaultColor);
            yield return Wait.Seconds(Frequency);
        }
    }

    private void Paint(Color color) => Array.ForEach(renderers, renderer => renderer.Color = color);
}
