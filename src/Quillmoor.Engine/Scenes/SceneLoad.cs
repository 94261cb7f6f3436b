using System.Runtime.CompilerServices;

namespace Quillmoor.Engine.Scenes;

/// <summary>A scene on its way in. Await it, or watch its progress.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name) => Name = name;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    internal string Name { get; }

    public TaskAwaiter GetAwaiter() => Frames.Until(() => IsDone).GetAwaiter();
}
