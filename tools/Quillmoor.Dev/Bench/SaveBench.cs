/*
 * Opens the game's menu on a filled save and takes the median of 301 timed currency writes.
 */
namespace Quillmoor.Dev.Bench;

/// <summary>The cost of one saving write to a store of 2,000 keys.</summary>
internal static class SaveBench
{
    public static double SaveMs()
    {
        using var game = Driver.InMenu(new DriverOptions { Save = Fill });
        return Stopwatches.Median(301, () => GameStorage.AddCurrency(Currency.Money, 1));
    }

    private static void Fill()
    {
        // Five writes for each of 400 ids make the 2,000 keys; the stars cycle through 0 to 3.
        for (var i = 0; i < 400; i++)
        {
            var id = UUIDProvider.GenerateUUID("Bench");
            GameStorage.SetBought(id, true);
            GameStorage.SetAvailability(id, true);
            GameStorage.SetCompleted(id, false);
            GameStorage.SetStarsById(id, i % 4);
            GameStorage.SetBestGameTime(id, i);
        }
    }
}
