namespace Quillmoor.Engine.Scenes;

/// <summary>Opens scenes by name and finds what is in them.</summary>
public static class SceneManager
{
    /// <summary>The parent of everything that lives and dies with the open scene.</summary>
    public static Node Scene => Runtime.Current.Stage.Scene;

    /// <summary>The parent of everything that outlives scenes.</summary>
    public static Node Persistent => Runtime.Current.Stage.Persistent;

    /// <summary>The parent of both.</summary>
    public static Node Root => Runtime.Current.Stage.Root;

    public static string ActiveName => Scene.Name;

    public static bool IsLoading => Runtime.Current.Stage.IsLoading;

    public static void Register(string name, Template scene) => Runtime.Current.Stage.Scenes.Add(name, scene);

    /// <summary>Replaces the open scene at the start of the next frame.</summary>
    public static SceneLoad Load(string name) => Runtime.Current.Stage.Load(name);

    /// <summary>Builds a template under a parent (the open scene by default), at a world position when one is given.</summary>
    public static Node Instantiate(Template template, Node? parent = null, Vector2? position = null)
    {
        var node = template();
        parent ??= Scene;
        if (position is { } world)
        {
            node.LocalPosition = parent.ToLocal(world);
        }

        return parent.Add(node);
    }

    /// <summary>The first component of a type on an active node, or null. It walks the whole tree: keep the result.</summary>
    public static T? Find<T>()
        where T : class =>
        Root.Descendants().Select(node => node.Find<T>()).FirstOrDefault(found => found is not null);

    public static Node? FindTagged(string tag) => Root.Descendants().FirstOrDefault(node => node.Tag == tag);
}
