/*
 * Creates the managers for drop tables, the save, offline time, messages, achievements and
 * colours, and keeps each on the shared GameManager. MainBuilder.Add also lists them with the
 * import manager, in the order of these calls. None is given a table here.
 */
namespace Ombrelix.Scenes.Core;

/// <summary>The save, the time away and the shared colours.</summary>
static class CoreBuilder
{
    public static void Build(MainBuilder main)
    {
        main.Game.dropTableManager = main.Add(new DropTableManager());
        main.Game.saveManager = main.Add(new SaveManager());
        main.Game.offlineManager = main.Add(new OfflineManager());
        main.Game.messageManager = main.Add(new MessageManager());
        main.Game.achievementManager = main.Add(new AchievementManager());
        var colours = main.Game.colorManager = main.Add(new ColorManager
        {
            canAfford = Color.White,
            cannotAfford = Color.Hex(0xff6b81),
            undiscoveredColor = Color.Hex(0x232323),
            positiveColour = Color.Hex(0x8fd65a),
            inactiveColour = Color.Grey,
            checkMark = Art.Get("IconConfirm"),
            crossMark = Art.Get("IconDeny"),
            currencyInfoButton = () => CurrencyButton(),
        });
        // The spacer is a child of the colour manager, so that manager must exist first.
        colours.spacer = colours.Add(new SpacerEntity());
    }
}
