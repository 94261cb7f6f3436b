/*
 * Calls one per-frame callback on just the components whose class overrides it, and lets those
 * callbacks enable or disable components meanwhile.
 */
using System.Reflection;

namespace Quillmoor.Engine.Scenes;

/// <summary>The enabled components that override one per-frame callback, in the order they were enabled.</summary>
internal sealed class CallbackList(string methodName, Action<Component> call)
{
    private readonly Dictionary<Type, bool> _overriders = [];
    private readonly List<Component?> _components = [];

    public void Add(Component component)
    {
        if (IsOverriddenBy(component.GetType()))
        {
            _components.Add(component);
        }
    }

    public void Remove(Component component)
    {
        if (IsOverriddenBy(component.GetType()) && _components.IndexOf(component) is >= 0 and var index)
        {
            // Emptying the slot keeps the indexes of a running loop valid; Run drops the gaps
            // afterwards.
            _components[index] = null;
        }
    }

    public void Run()
    {
        // With the count fixed here, a component enabled by a callback waits for the next run.
        for (int i = 0, count = _components.Count; i < count; i++)
        {
            if (_components[i] is { } component)
            {
                Log.Guard(component, call);
            }
        }

        _components.RemoveAll(static component => component is null);
    }

    private bool IsOverriddenBy(Type type)
    {
        if (!_overriders.TryGetValue(type, out var overrides))
        {
            var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            // The lookup finds the most derived version, declared by Component only if nothing
            // overrides it.
            _overriders[type] = overrides = method?.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
