namespace Quillmoor.Game.Meta;

/// <summary>Shows the warning popup's message. It sits on the popup's root, where every show reaches it.</summary>
public sealed class WarningText(Label text) : TranslatedView, IShow
{
    private readonly Label _text = text;
    private WarningData? _warningText;

    public void Show(IParameters? parameters)
    {
        _warningText = parameters as WarningData ?? _warningText;
        Retranslate();
    }

    protected override async Task ShowTexts()
    {
        if (_warningText is { Data.Length: > 0 })
        {
            _text.Text = await _warningText.Data.Translate();
        }
    }
}
