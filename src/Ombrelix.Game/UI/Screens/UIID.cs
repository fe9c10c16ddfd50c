/*
 * Gives each screen a fixed number, which UIClass carries in uiID and UIBottomBar reads to choose
 * its bar. The values are written out, so adding or moving a name does not renumber the rest.
 */
namespace Ombrelix.Game.UI.Screens;

/// <summary>Names a screen.</summary>
public enum UIID
{
    None = 0,
    Main = 1,
    Confirmation = 2,
    Options = 3,
    Build = 4,
    Tasks = 5,
    Inventory = 6,
    Shop = 7,
    Offline = 8,
    Devourer = 9,
    Spells = 10,
    Spawn = 11,
    Info = 12,
    Merchant = 13,
    Tutorial = 14,
    Skins = 15,
    Lobby = 16,
    Vault = 17,
    VaultShop = 18,
    Event = 19,
    EventShop = 20,
    EventBuild = 21,
    EventSelect = 22,
    AlienShop = 23,
    PrestigeSequence = 24,
    Seasonal = 25,
    SeasonalShop = 26,
    SeasonalBuild = 27,
    Lock = 28,

    // The lists of the local game services.
    Achievements = 29,
    Leaderboards = 30,
}
