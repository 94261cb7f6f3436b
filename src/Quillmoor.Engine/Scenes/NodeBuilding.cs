namespace Quillmoor.Engine.Scenes;

/// <summary>The words that templates are written in. Each returns the node it was given.</summary>
public static class NodeBuilding
{
    public static Node With(this Node node, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            node.Add(component);
        }

        return node;
    }

    /// <summary>Adds a component and hands it out, for another component's constructor.</summary>
    public static Node With<T>(this Node node, T component, out T kept)
        where T : Component
    {
        kept = node.Add(component);
        return node;
    }

    public static Node Holding(this Node node, params IEnumerable<Node> children)
    {
        foreach (var child in children)
        {
            node.Add(child);
        }

        return node;
    }

    /// <summary>Hands the node out, for a component's constructor.</summary>
    public static Node Keep(this Node node, out Node kept) => kept = node;

    /// <summary>Hands out the first component of a type in the tree, for another component's constructor.</summary>
    public static Node Expose<T>(this Node node, out T component)
        where T : class
    {
        component = node.FindAll<T>(includeInactive: true).FirstOrDefault() ?? node.Get<T>();
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node At(this Node node, float x, float y)
    {
        node.LocalPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>Puts the node's centre at an offset from a corner or edge of its parent.</summary>
    public static Node At(this Node node, Anchor anchor, float x, float y)
    {
        node.Anchor = node.Anchor with { Point = anchor.Point };
        return node.At(x, y);
    }

    public static Node Sized(this Node node, float width, float height)
    {
        node.OwnSize = new Vector2(width, height);
        node.Anchor = node.Anchor with { Stretch = Vector2.Zero };
        return node;
    }

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    /// <summary>Fills the parent, less the margins.</summary>
    public static Node Filling(this Node node, float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        node.Anchor = new Anchor(Vector2.Zero, Vector2.One);
        node.OwnSize = new Vector2(-left - right, -top - bottom);
        return node.At((left - right) / 2, (bottom - top) / 2);
    }

    /// <summary>Takes the parent's width, less a margin on each side.</summary>
    public static Node FullWidth(this Node node, float height, float margin = 0)
    {
        node.Anchor = node.Anchor with { Stretch = Vector2.UnitX };
        node.OwnSize = new Vector2(-2 * margin, height);
        return node;
    }

    public static Node Zoomed(this Node node, float zoom)
    {
        node.Zoom = zoom;
        return node;
    }

    public static Node Scaled(this Node node, float scale)
    {
        node.LocalScale = new Vector2(scale);
        return node;
    }

    public static Node Rotated(this Node node, float degrees)
    {
        node.Rotation = degrees;
        return node;
    }

    public static Node Sorted(this Node node, SortingLayer layer, int order = 0)
    {
        (node.SortingLayer, node.SortingOrder) = (layer, order);
        return node;
    }

    public static Node Off(this Node node)
    {
        node.SetActive(false);
        return node;
    }
}
