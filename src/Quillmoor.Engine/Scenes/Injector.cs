/*
 * Finds the public Construct methods of a component's class by reflection, caches them per class,
 * and calls each with arguments looked up by parameter type.
 */
using System.Reflection;

namespace Quillmoor.Engine.Scenes;

/// <summary>Calls a component's Construct methods, a base class's first, with services from the runtime's provider.</summary>
internal static class Injector
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, (MethodInfo Method, Type[] Parameters)[]> Methods = [];

    public static void Inject(Component component)
    {
        foreach (var (method, parameters) in MethodsOf(component.GetType()))
        {
            // A missing provider and an unbound service fail alike, before this method runs but
            // perhaps after a base class's.
            var arguments = Array.ConvertAll(parameters, type => Runtime.Current.Services?.GetService(type)
                ?? throw new InvalidOperationException($"{component.GetType().Name} needs a {type.Name}, and none is bound."));
            // Without the flag a Construct's own exception would arrive inside a
            // TargetInvocationException.
            method.Invoke(component, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
        }
    }

    private static (MethodInfo Method, Type[] Parameters)[] MethodsOf(Type type)
    {
        if (!Methods.TryGetValue(type, out var methods))
        {
            var own = type.GetMethods(Declared)
                .Where(method => method.Name == "Construct")
                .Select(method => (method, Array.ConvertAll(method.GetParameters(), parameter => parameter.ParameterType)));
            // The recursion ends at Component; since own holds declared methods only, inherited
            // ones aren't listed twice.
            Methods[type] = methods = type == typeof(Component) ? [] : [.. MethodsOf(type.BaseType!), .. own];
        }

        return methods;
    }
}
