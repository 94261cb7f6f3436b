namespace Quillmoor.Platform.Preferences;

/// <summary>Named texts that outlast the run.</summary>
public interface IPreferenceStore
{
    /// <summary>
    /// An entry, parsed. When the parser rejects it by throwing, the last good copy of the entry is used instead; null when
    /// there is neither.
    /// </summary>
    T? Read<T>(string key, Func<string, T?> parse)
        where T : class;

    void Write(string key, string value);

    /// <summary>Commits everything written so far, all or nothing. A failure is logged, and the next flush tries again.</summary>
    void Flush();
}
