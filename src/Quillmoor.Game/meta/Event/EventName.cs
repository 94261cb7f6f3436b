namespace Quillmoor.Game.Meta;

/// <summary>The seasonal events. Their names are parts of the remote date flags.</summary>
public enum EventName
{
    Christmas,
    StValentine,
    GreatJourney,
    Halloween,
}
