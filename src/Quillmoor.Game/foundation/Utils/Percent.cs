using System.Globalization;

namespace Quillmoor.Game.Foundation;

/// <summary>Shares as the player reads them: "23%", "23 %" or "%23", as the selected language writes a percentage.</summary>
public static class Percent
{
    /// <summary>The percentage with no fixed number of decimals, so 50 stays 50 and a third shows its decimals.</summary>
    public static string Text(double percent) =>
        string.Format(CultureInfo.InvariantCulture, "Percent".TranslateNow(), percent.ToString("G7", CultureInfo.InvariantCulture));
}
