namespace Quillmoor.Game.Foundation;

/// <summary>Chooses and stores the language for one build flavour.</summary>
public interface ILocalization
{
    /// <summary>Makes sure that a language is stored, and applies it once the tables are ready.</summary>
    void Show();

    string GetCurrentLanguage();

    /// <summary>The language of a player who has not chosen one.</summary>
    string Language();

    void SwitchLanguage(string language);
}
