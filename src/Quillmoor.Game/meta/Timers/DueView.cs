namespace Quillmoor.Game.Meta;

/// <summary>Follows a timed reward every frame: some objects while it is due, another and a countdown while it is not.</summary>
public abstract class DueView(TimedReward data, Label? timer, Node? whileWaiting, params Node?[] whileDue) : Component
{
    private readonly CountdownLabel? _timer = timer is null ? null : new(timer);

    protected override void OnEnabled() => Update();

    protected override void Update()
    {
        var isDue = data.IsDue;
        whileWaiting?.SetActive(!isDue);
        foreach (var node in whileDue)
        {
            node?.SetActive(isDue);
        }

        _timer?.Show(data.TimeLeft);
    }
}
