namespace Quillmoor.Engine.Scenes;

// Finding components and nodes. A type may be an interface.
public sealed partial class Node
{
    /// <summary>The node's first component of a type, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The node's first component of a type, which must be there.</summary>
    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this node or above it, or null.</summary>
    public T? FindAbove<T>()
        where T : class =>
        Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>This node is the other or lies somewhere below it.</summary>
    public bool IsWithin(Node? other)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node == other)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The components of a type on this node, always, and on its active descendants, depth first.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [.. Descendants(includeInactive).SelectMany(node => node._components.OfType<T>())];

    /// <summary>This node, always, and its active descendants, depth first.</summary>
    public IEnumerable<Node> Descendants(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                var child = node._children[i];
                if (child.IsActiveInHierarchy || (includeInactive && child.IsAlive))
                {
                    pending.Push(child);
                }
            }
        }
    }
}
