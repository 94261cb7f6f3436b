/*
 * Subclasses call Advance for each deed. The gap since the previous deed either restarts the
 * streak or moves it on, and its place picks the text, which Praise translates and shows without
 * holding up the caller.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>Praises deeds done in quick succession, more warmly each time, from the second one on.</summary>
public abstract class PraiseStreak(GamePhraseGenerator gamePhraseGenerator, PraiseSettings settings) : Component
{
    private int _currentElement;
    /// <summary>
    /// Gives the first deed an infinite gap, so it opens a streak.
    /// </summary>
    private double _lastDeed = double.NegativeInfinity;

    /// <summary>Counts a deed.</summary>
    protected void Advance()
    {
        var quiet = Time.Now - _lastDeed;
        _lastDeed = Time.Now;
        // With 3 keys, quick deeds give 0, 1, 2, 3, 3: the first is silent and the warmest text
        // repeats.
        _currentElement = quiet >= settings.Time ? 0 : Math.Min(_currentElement + 1, settings.Keys.Count);
        if (_currentElement > 0 && quiet > settings.MinDelay)
        {
            Praise(settings.Keys[_currentElement - 1]).Forget();
        }
    }

    private async Task Praise(string key)
    {
        var text = await key.Translate();
        // The component may have been disabled while the translation was awaited.
        if (IsEnabledInHierarchy)
        {
            gamePhraseGenerator.Generate("Great", settings.View, text, settings.Colors.RandomObject(), settings.Duration);
        }
    }
}
