namespace Quillmoor.Game.Meta;

/// <summary>The ten currencies. Their names are parts of storage keys.</summary>
public enum Currency
{
    Money,
    Bellyful,
    Life,
    Bell,
    Food,
    Timer,
    Diamond,
    Try,
    Ticket,
    Key,
}
