namespace Quillmoor.Game.Foundation;

/// <summary>Hears Return, Space and the keypad's Enter while its window is on top.</summary>
public interface IEnter
{
    void Enter();
}
