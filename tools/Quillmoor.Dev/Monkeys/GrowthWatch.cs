using System.Reflection;
using Quillmoor.Platform.Localization;

namespace Quillmoor.Dev.Monkeys;

/// <summary>Compares visits to the menu, and fails when nodes, subscribers or memory pile up from one to the next.</summary>
internal sealed class GrowthWatch
{
    // The menu itself gains entries as the player goes on, and caches fill; a leak soon outgrows these.
    private static readonly Footprint Allowance = new(Nodes: 150, Subscribers: 40, Megabytes: 40);

    private Footprint? _first;
    private Footprint _latest;
    private int _visits;

    public void Measure(Driver game)
    {
        game.Run(3);
        var cachedWindows = game.Resolve<WindowsSettings>().Parent;
        _latest = new Footprint(
            SceneManager.Root.Descendants(includeInactive: true).Count() - cachedWindows.Descendants(includeInactive: true).Count(),
            LastingSignals().Sum(signal => (int)signal.GetType().GetProperty(nameof(Signal.SubscriberCount))!.GetValue(signal)!),
            (int)(GC.GetTotalMemory(forceFullCollection: true) >> 20));
        var first = _first ??= _latest;
        _visits++;
        if (_latest.Nodes > first.Nodes + Allowance.Nodes || _latest.Subscribers > first.Subscribers + Allowance.Subscribers
            || _latest.Megabytes > first.Megabytes + Allowance.Megabytes)
        {
            throw new DriverException($"Something leaks: {this}.");
        }
    }

    public override string ToString() => $"{_visits} visits to the menu, from {_first} to {_latest}";

    // The static signals, and those of the components that outlive scenes.
    private static IEnumerable<object> LastingSignals() =>
        typeof(GameStorage).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters).Append(typeof(Locales)).Append(typeof(App)).Append(typeof(Screen))
            .SelectMany(type => SignalsOf(type, null))
            .Concat(SceneManager.Persistent.Children.SelectMany(node => node.Components).SelectMany(service => SignalsOf(service.GetType(), service)));

    private static IEnumerable<object> SignalsOf(Type type, object? instance) =>
        type.GetProperties(BindingFlags.Public | (instance is null ? BindingFlags.Static : BindingFlags.Instance))
            .Where(property => property.PropertyType.Name.StartsWith(nameof(Signal), StringComparison.Ordinal))
            .Select(property => property.GetValue(instance)!);

    private readonly record struct Footprint(int Nodes, int Subscribers, int Megabytes)
    {
        public override string ToString() => $"{Nodes} nodes, {Subscribers} subscribers, {Megabytes} MB";
    }
}
