namespace Quillmoor.Game.Foundation;

/// <summary>Quits the game on Escape.</summary>
public sealed class AppQuit : Component, IEscape
{
    public void Escape() => App.Quit();
}
