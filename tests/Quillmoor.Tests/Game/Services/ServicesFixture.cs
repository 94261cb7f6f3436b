namespace Quillmoor.Tests.Game.Services;

/// <summary>Starts the game as a returning player of a store, and puts single buttons on its screen.</summary>
internal static class ServicesFixture
{
    public static DriverOptions Options(Store store, int age = 18, params (string Key, string Value)[] settings) => new()
    {
        Launch = new LaunchOptions { Store = store, Settings = settings.ToDictionary() },
        Save = () => (GameStorage.Age, GameStorage.WinCount) = (age, 1),
    };

    public static Driver InStore(Store store, int age = 18, params (string Key, string Value)[] settings) =>
        Driver.Start(Options(store, age, settings), Settle);

    public static void Settle(Driver game) => game.Run(3);

    public static Button Place(params ReadOnlySpan<Component> components) =>
        SceneManager.Scene.Add(new Node("Placed").With(new Button()).With(components)).Get<Button>();
}
