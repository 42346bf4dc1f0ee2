using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.Menu;

/// <summary>Where the menu's three outside links lead: configuration of this build.</summary>
internal static class MenuLinks
{
    public static readonly OutsideLinks Addresses = new(
        GooglePlay: "https://play.google.com/store/apps/details?id=org.arcadedozen",
        ItchIo: "https://arcadedozen.itch.io/arcade-dozen",
        Codeberg: "https://codeberg.org/arcadedozen/arcade-dozen");
}
