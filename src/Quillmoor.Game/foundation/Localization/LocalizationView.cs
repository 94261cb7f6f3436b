/*
 * Keeps an index into langData that drives both the flag and the language sent to the manager.
 * Construct must run before the view is enabled, and langData needs at least one entry.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>The language picker: two buttons step through the languages, and a flag shows the current one.</summary>
public sealed class LocalizationView(
    Image icon, Button previousButton, Button nextButton, IReadOnlyList<CustomDictElement<string, Sprite>> langData) : Component
{
    private LocalizationManager _localizationManager = null!;
    private int _currentElement;

    public void Construct(LocalizationManager localizationManager) => _localizationManager = localizationManager;

    protected override void OnEnabled()
    {
        var found = langData.ToList().FindIndex(entry => entry.Key == _localizationManager.GetLanguage());
        // A stored language missing from langData gives -1, so the previous index stays, which is
        // 0 at first.
        _currentElement = found >= 0 ? found : _currentElement;
        icon.Sprite = langData[_currentElement].Value;
        Listen(nextButton.Clicked, Next);
        Listen(previousButton.Clicked, Previous);
    }

    private void Next() => Step(1);

    private void Previous() => Step(-1);

    private void Step(int by)
    {
        // Adding Count keeps the index from going negative: with 3 entries, stepping back from 0
        // gives (0 - 1 + 3) % 3 = 2.
        _currentElement = (_currentElement + by + langData.Count) % langData.Count;
        _localizationManager.SwitchLanguage(langData[_currentElement].Key);
        icon.Sprite = langData[_currentElement].Value;
    }
}
