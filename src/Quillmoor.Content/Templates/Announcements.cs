namespace Quillmoor.Content.Templates;

/// <summary>The popups that come up by themselves, in the order in which the player meets them.</summary>
internal static class Announcements
{
    /// <summary>For the menu and the map. Popups that count wins belong on both, since a win leads to the map.</summary>
    public static Node Build()
    {
        var inMenu = new SceneCondition(SceneNames.Menu);
        return new Node("Announcements").With(new AnnouncementCall(
        ));
    }
}
