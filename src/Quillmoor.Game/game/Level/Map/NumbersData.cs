/*
 * Looks a digit up by scanning the entries in order, so the first match wins and a missing digit
 * gives no picture.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>A set of digit pictures.</summary>
public sealed class NumbersData(IReadOnlyList<NumbersDictionary> dictionaries)
{
    public Sprite? GetIcon(int number) => dictionaries.Where(entry => entry.Number == number).Select(entry => entry.Icon).FirstOrDefault();
}
