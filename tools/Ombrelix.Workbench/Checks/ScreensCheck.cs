/*
 * Checks the dialogs and screens for settings that the compiler cannot vouch for. Every dialog is
 * gathered from all looks into one lookup by its ConfirmID, and those listed in Notices are
 * created to see whether they would buy. The rest looks up screens by identifier and tests their
 * type, the tutorial's place and the exits of the two event shops.
 */
using Ombrelix.Game.Events.Screens;
using static Ombrelix.Game.UI.Dialogs.ConfirmID;

namespace Ombrelix.Workbench.Checks;

/// <summary>Confirming a dialog buys its entity unless it says otherwise, so a mere notice would pay out again.</summary>
public sealed class ScreensCheck : GameCheck
{
    /// <summary>
    /// A new dialog that only informs has to be added here by hand, or nothing in this check looks
    /// at it.
    /// </summary>
    static readonly ConfirmID[] Notices =
    [
        DevourerLevelUp, GainedRelic, GrantCurrency, UnlockedBundleBig, UnlockedBundleWeekly, UnlockedBundleCurrency,
        UnlockedShopBoost, UnlockedAllShopBoost, UnlockedRemoveAds, UnlockedEventBundle, TaskHint, SimpleText, ViewCurrency,
        ViewWithIconAndDesc, ViewEventScore, DevourerRequestRequiredStation, DevoureLevelBasePrestige, LegendaryCounter,
        SeasonalMergeInfo, RefillSingleCurrency, Stats, Credits, DamagedSave, LostDataFolder, BoughtSkin,
    ];

    static readonly UIID[] WorldScreens = [UIID.Main, UIID.Lobby, UIID.Vault, UIID.Event, UIID.Seasonal, UIID.Lock];

    public override string Name => "Notices buy nothing, screens are of the right kind, and a closed event can be left";

    protected override IEnumerable<string> FindFaults(GameManager game)
    {
        var (ui, host) = (game.uiManager, game.uiManager.GetConfirmationUI());
        var dialogs = Enum.GetValues<ConfirmPanelType>().SelectMany(host.GetTemplates).ToLookup(dialog => dialog.ConfirmID);
        // The lookup gives an empty group for an unknown identifier, in which nothing buys, so a
        // missing notice has to be asked about separately. One look that buys is enough for a
        // fault.
        foreach (var notice in Notices.Where(id => !dialogs.Contains(id) || dialogs[id].Any(Buys)))
            yield return $"{notice} must be a dialog that only informs.";
        // A screen that is not found gives null, which differs from Gameworld, so it is reported
        // too.
        foreach (var screen in WorldScreens.Where(screen => ui.FindUI(screen)?.uiType != UIType.Gameworld))
            yield return $"{screen} must be a screen of the type Gameworld.";
        if (host.uiType != UIType.Normal || host.IsReturnable())
            yield return "The host of the dialogs must be of the type Normal, and not returnable.";
        if (ui.allUI.Contains(ui.uITutorial))
            yield return "The tutorial's overlay must not be hidden with the screens.";
        if (!LeadsOut((ui.FindUI(UIID.EventShop) as UIEventShop)?.exitEventButton, Room.Event))
            yield return "The event's shop needs an exit that leaves its room.";
        if (!LeadsOut((ui.FindUI(UIID.SeasonalShop) as UISeasonalShop)?.exitButton, Room.Seasonal))
            yield return "The season's shop needs an exit that leaves its room.";
    }

    static bool Buys(ConfirmTemplate dialog) => dialog.Create().isPurchasePanel;

    /// <summary>
    /// False for a missing exit and for a button of another kind, as well as for one that leads
    /// back into the same room.
    /// </summary>
    static bool LeadsOut(Node? exit, Room room) => exit is ChangeRoomButton button && button.roomToChange != room;
}
