/*
 * Pins the key names under which GameStorage keeps its values in DataConverter's tables, and the
 * order in which a balance change is saved and told. Values are set through GameStorage and then
 * looked up in the raw tables, so a changed key, which would lose players' stored values, fails
 * here.
 */
namespace Quillmoor.Tests.Game.Foundation;

public class StorageKeyTests
{
    [Fact]
    public void Place_keys_follow_the_current_world_and_area_and_older_bought_flags_still_count()
    {
        using var game = Driver.Start(null, driver => driver.Frame(3));
        GameStorage.World = 1;
        GameStorage.Area = 3;
        // World and Area must be set first, as they become part of this key: "Round, Area: 3,
        // World: 1".
        GameStorage.Round = 2;
        GameStorage.LastRound = 4;
        GameStorage.LastArea = 5;
        // The flag is stored under an older key only; GetBought still finds it, and SetBought then
        // writes the "Item" key.
        DataConverter.SetBool("Decoration shed is bought", true, saved: false);

        Assert.True(GameStorage.GetBought("shed"));
        GameStorage.SetBought("shed", true);
        Assert.Null(GameStorage.GetFlag("NewCat"));

        var ints = DataConverter.IntData!;
        Assert.Equal((1, 3, 5), (ints["World"], ints["Area, World: 1"], ints["Last Area, World: 1"]));
        Assert.Equal((2, 4), (ints["Round, Area: 3, World: 1"], ints["Last Round, Area: 3, World: 1"]));
        Assert.Equal(4, GameStorage.GetLastRound(1, 3));
        Assert.Equal(0, GameStorage.GetLastRound(3, 1));
        var bools = DataConverter.BoolData!;
        Assert.Equal((true, false), (bools["Item shed is bought"], bools["Level shed is bought"]));
        // Reading the unset flag left an entry with a null value under its key.
        Assert.True(DataConverter.StringData!.TryGetValue("Flag NewCat", out var flag) && flag is null);
    }

    [Fact]
    public void A_balance_change_is_stored_and_saved_before_anyone_hears_of_it()
    {
        using var game = Driver.Start(null, driver => driver.Frame(3));
        GameStorage.SetCurrency(Currency.Money, 3);
        var heard = new List<string>();
        void Added(Currency currency) => heard.Add($"added {GameStorage.GetCurrency(currency, 0)}");
        void Removed(Currency currency) => heard.Add($"removed {GameStorage.GetCurrency(currency, 0)}");
        void Saved() => heard.Add("saved");
        GameStorage.OnCurrencyAdded.Subscribe(Added);
        GameStorage.OnCurrencyRemoved.Subscribe(Removed);
        DataConverter.OnSaved.Subscribe(Saved);
        try
        {
            // Adding 0 is neither saved nor told. Then 3 - 5 = -2 and -2 + 7 = 5, each saved
            // before its handler reads the balance.
            GameStorage.AddCurrency(Currency.Money, 0);
            GameStorage.AddCurrency(Currency.Money, -5);
            GameStorage.AddCurrency(Currency.Money, 7);
        }
        finally
        {
            GameStorage.OnCurrencyAdded.Unsubscribe(Added);
            GameStorage.OnCurrencyRemoved.Unsubscribe(Removed);
            DataConverter.OnSaved.Unsubscribe(Saved);
        }

        Assert.Equal(["saved", "removed -2", "saved", "added 5"], heard);
    }
}
