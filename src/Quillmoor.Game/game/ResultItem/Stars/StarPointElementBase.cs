namespace Quillmoor.Game.Gameplay;

/// <summary>One star of a row.</summary>
public abstract class StarPointElementBase : Component
{
    public abstract void Activate(bool status);
}
