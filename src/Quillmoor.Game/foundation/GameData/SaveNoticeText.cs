namespace Quillmoor.Game.Foundation;

/// <summary>Shows the save notice's message, and the path it names. It sits on the popup's root, where every show reaches it.</summary>
public sealed class SaveNoticeText(Label text, Label path) : TranslatedView, IShow
{
    private SaveNoticeData? _data;

    public void Show(IParameters? parameters)
    {
        _data = parameters as SaveNoticeData ?? _data;
        path.Text = Breakable(_data?.Where ?? "");
        path.Node.SetActive(path.Text.Length > 0);
        Retranslate();
    }

    protected override async Task ShowTexts()
    {
        if (_data is not null)
        {
            text.Text = await _data.Key.Translate();
        }
    }

    // A path has no spaces to wrap at, so its folder and its file name go on lines of their own.
    private static string Breakable(string path) =>
        Path.GetFileName(path) is { Length: > 0 } name && path.Length > name.Length
            ? path[..^name.Length] + "\n" + name
            : path;
}
