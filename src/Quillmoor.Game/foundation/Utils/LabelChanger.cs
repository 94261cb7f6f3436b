/*
 * Each enabling starts at a random key; the routine then steps the shared index after every delay,
 * and ShowTexts turns the key at that index into the label's text.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>Cycles a label through translated texts in real time, from a random one.</summary>
public sealed class LabelChanger(Label text, IReadOnlyList<string> keys, float delay) : TranslatedView
{
    private int _currentElement;

    public void Translate() => Retranslate();

    protected override void OnEnabled()
    {
        _currentElement = Chance.Range(0, keys.Count);
        base.OnEnabled();
        StartRoutine(Cycle());
    }

    protected override async Task ShowTexts() => text.Text = await keys[_currentElement].Translate();

    private IEnumerable<Wait> Cycle()
    {
        while (true)
        {
            yield return Wait.RealSeconds(delay);
            // Wraps after the last key: with three keys, index 2 becomes (2 + 1) % 3 = 0.
            _currentElement = (_currentElement + 1) % keys.Count;
            Translate();
        }
    }
}
