namespace Quillmoor.Game.Foundation;

/// <summary>Keeps the label on its node showing one key's text, with any arguments in place of {0}, {1} and so on.</summary>
public sealed class LocalizedText(string key, params object[] arguments) : TranslatedView
{
    protected override async Task ShowTexts()
    {
        var text = await key.Translate();
        Node.Get<Label>().Text = arguments.Length == 0 ? text : string.Format(text, arguments);
    }
}
