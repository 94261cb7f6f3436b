using System.Reflection;

namespace Quillmoor.Dev.Driving;

/// <summary>
/// The signals that belong to no game but to the process, which a closed game must leave as a new process has them: a
/// handler left on one goes on hearing, and holding, whatever runs after it.
/// </summary>
internal static class StaticSignals
{
    private static readonly Lazy<(string Name, Func<int> Listeners)[]> All = new(Find);

    /// <summary>How many listeners each such signal has.</summary>
    public static int[] Listeners() => [.. All.Value.Select(signal => signal.Listeners())];

    /// <summary>The signals that have gained listeners since the count was taken.</summary>
    public static IEnumerable<string> GainedSince(int[] listeners) =>
        All.Value.Where((signal, i) => signal.Listeners() > listeners[i]).Select(signal => signal.Name);

    private static (string Name, Func<int> Listeners)[] Find() =>
    [
        .. new[] { typeof(Signal), typeof(DataFolder), typeof(GameStorage), typeof(GameApp) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(IsSignal)
            .Select(field => ($"{field.DeclaringType!.Name}.{field.Name.Replace("k__BackingField", "").Trim('<', '>')}", Listeners(field))),
    ];

    private static bool IsSignal(FieldInfo field) =>
        field.FieldType == typeof(Signal) || (field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(Signal<>));

    private static Func<int> Listeners(FieldInfo field)
    {
        var count = field.FieldType.GetProperty(nameof(Signal.SubscriberCount))!;
        return () => field.GetValue(null) is { } signal ? (int)count.GetValue(signal)! : 0;
    }
}
