using System.Globalization;

namespace Quillmoor.Game.Foundation;

/// <summary>Numbers as the player reads them.</summary>
public static class IntExtensions
{
    private static readonly string[] Suffixes =
        ["", "k", "M", "B", "T", .. from first in "ab" from second in "abcdefghijklmnopqrstuvwxyz" select $"{first}{second}"];

    /// <summary>The number, shortened from 999 up and never rounded up: 1999 is 1.9k.</summary>
    public static string ToScore(this int value)
    {
        var (shown, suffix) = ((float)value, 0);
        for (; shown >= 999; suffix++)
        {
            shown = MathF.Floor(shown / 100) / 10;
        }

        return shown.ToString(float.IsInteger(shown) ? "F0" : "F1", CultureInfo.InvariantCulture) + Suffixes[suffix];
    }
}
