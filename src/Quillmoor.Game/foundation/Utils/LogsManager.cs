/*
 * Turns log entries into coloured text, kept in a queue that drops its oldest entries once their
 * total length passes a limit. HandleLog only fills the queue and marks the label stale; Update
 * joins the queue into the label while the panel is open. Construct must supply the data folder
 * before a screenshot is taken.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>The log console of a test build, where releasing Space also saves a screenshot. Other builds show nothing.</summary>
public sealed class LogsManager(bool isTest, Node console, Button logs, Button clear, Node panel, Label text) : Component
{
    private const int MostCharacters = 6000;
    private const int LongestPart = 1200;

    // The panel does not wrap, and one very long line would blur the whole text's picture.
    private const int LongestLine = 300;

    private readonly Queue<string> _logData = new();
    private DataFolder _dataFolder = null!;
    /// <summary>
    /// The summed length of the queued entries, tags included; it must change with every enqueue,
    /// dequeue and clear.
    /// </summary>
    private int _length;
    private bool _isStale;

    public void Construct(DataFolder dataFolder) => _dataFolder = dataFolder;

    public void HandleLog(string logString, string stackTrace, LogType type)
    {
        var color = type switch { LogType.Log => "white", LogType.Warning => "yellow", _ => "red" };
        var line = $"<color={color}>[{Clock.Now:HH:mm:ss}] [{type}] : {Clip(logString)}\n[StackTrace] : {Clip(stackTrace)}\n</color>";
        _logData.Enqueue(line);
        // At 5900 characters, a new entry of 300 makes 6200, so entries leave from the front until
        // at most 6000 remain. Clipping keeps a single entry far below the limit, so the newest
        // one stays.
        for (_length += line.Length; _length > MostCharacters;)
        {
            _length -= _logData.Dequeue().Length;
        }

        _isStale = true;
    }

    protected override void OnEnabled()
    {
        console.SetActive(isTest);
        if (isTest)
        {
            Listen(Log.Written, entry => HandleLog(entry.Message, entry.StackTrace, entry.Type));
            Listen(logs.Clicked, () => panel.SetActive(!panel.IsActive));
            Listen(clear.Clicked, Clear);
        }
    }

    protected override void Update()
    {
        if (isTest && Keyboard.WentUp(Key.Space))
        {
            File.WriteAllBytes(_dataFolder.PathOf($"Screenshot_{Clock.Now:yyyy-MM-dd_HH-mm-ss}.png"), Screen.Capture());
        }

        // With the panel closed the flag stays set, so any number of entries cost one rebuild when
        // it opens.
        if (_isStale && panel.IsActive)
        {
            (text.Text, _isStale) = (string.Concat(_logData), false);
        }
    }

    /// <summary>
    /// The part is cut first, then its lines: one line of 2000 characters becomes 1201 with the
    /// ellipsis, then 301.
    /// </summary>
    private static string Clip(string part) =>
        string.Join('\n', Shorten(part, LongestPart).Split('\n').Select(line => Shorten(line, LongestLine)));

    private static string Shorten(string text, int most) => text.Length > most ? text[..most] + "…" : text;

    private void Clear()
    {
        _logData.Clear();
        (_length, _isStale) = (0, true);
    }
}
