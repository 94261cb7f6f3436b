/*
 * Splits a number into tens and units, and hides the second image for a single digit.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>Shows a number below 100 in digit pictures.</summary>
public sealed class NumberView(NumbersData numbersData, Image number1, Image number2) : Component
{
    public void RefreshNumber(int number)
    {
        var hasTwoDigits = number > 9;
        // A lone digit takes the first image: 7 shows there as 7, while 42 puts 4 here and 2 in
        // the second.
        number1.Sprite = numbersData.GetIcon(hasTwoDigits ? number / 10 : number);
        number2.Sprite = numbersData.GetIcon(number % 10);
        number2.Node.SetActive(hasTwoDigits);
    }
}
