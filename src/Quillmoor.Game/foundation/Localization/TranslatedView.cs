using Quillmoor.Platform.Localization;

namespace Quillmoor.Game.Foundation;

/// <summary>A view that shows its texts when enabled, and again whenever the language changes.</summary>
public abstract class TranslatedView : Component
{
    protected override void OnEnabled()
    {
        Listen(Locales.Changed, Retranslate);
        Retranslate();
    }

    protected void Retranslate() => ShowTexts().Forget();

    protected abstract Task ShowTexts();
}
