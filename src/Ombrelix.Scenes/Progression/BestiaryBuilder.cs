/*
 * Fills the bestiary from its table and lays out the tile for a family. Build registers one
 * BestiaryEntity per row, adds a separate entry for the field notes, and leaves the opening
 * requirement to a callback. The families carry Tile as a method, not a finished panel, so calling
 * it makes a new panel each time.
 */
namespace Ombrelix.Scenes.Progression;

/// <summary>The families of bestiary.csv, and the tile that shows each.</summary>
static class BestiaryBuilder
{
    const int OpeningLevel = 6;
    /// <summary>
    /// Three tiles share a row with two gaps between them, and the padding on both sides of a tile
    /// is then taken off.
    /// </summary>
    const float TileContentWidth = (FullWidth - 2 * Gap) / 3 - 2 * Padding;

    public static void Build(MainBuilder main)
    {
        var table = main.Table("bestiary");
        // A family is named and described by the creatures of its chain.
        table.MayLack("entityName", "entityDesc");
        var manager = main.Game.bestiaryManager = main.Add(new BestiaryManager(), table);
        foreach (var row in table.Rows)
        {
            var family = new BestiaryEntity { increaseCost = row.GetBool("increaseCost"), uiPanelOverride = Tile }
                .WithAward(new() { deriveLevelFromLinkedEntity = row.GetBool("deriveLevelFromLinkedEntity") });
            manager.bestiaryEntities.Add(main.Register(manager, row.ID, family));
        }
        manager.infoPanel = manager.Add(new GameEntity
        {
            entityName = "Field notes",
            entityDesc = "The publisher pays for the first of each family, and again for the finest. A prestige forgets neither.",
            entityIcon = Art.Get("IconBestiary"),
            uiPanelOverride = NoteRow,
        });
        // The required quantity is 5 for level 6, as quantities run one behind levels. The
        // Devourer's level belongs to another manager, so it is read in a callback.
        main.Wire(() => manager.bestiaryRequirement = manager.Add(new EntityRequirement
        {
            requirementEntity = main.Game.devourerManager.devourerLevel,
            requiredQuantity = OpeningLevel - 1,
            orPrestige = true,
        }));
    }

    static UIPanel Tile()
    {
        var panel = new UIBestiaryPanel
        {
            discoverReward = Amount(new DropDisplay(), 170),
            maxReward = Amount(new DropDisplay(), 170),
            discoverText = Figure(width: 220).Tinted(Palette.Gold.Base).Pin(Edge.Bottom, 0, 6),
        };
        // The reward for discovery and the one for the highest level lie in the same place on the
        // button, so the tile needs just one claim button for both.
        var rewards = Overlay(panel.discoverReward, panel.maxReward);
        var claim = new GameButton { onPress = panel.OnPressPrimary };
        // The button is purchasePanel as well as mainButton, and the tick in ownedPanel shares its
        // place at the foot of the tile.
        panel.purchasePanel = panel.mainButton = Button(claim, rewards, TileContentWidth, ButtonHeight, Palette.Green);
        panel.notificationPoint = claim.Add(Dot());
        panel.ownedPanel = Icon(90, "IconConfirm");
        panel.infoButton = CornerInfo(new InfoButton { uiPanel = panel });
        return panel.Around(Card(Column(10,
            panel.mainName = Title(width: TileContentWidth, size: 36),
            Portrait(panel, 240).With(panel.discoverText, panel.infoButton),
            Overlay(panel.purchasePanel, panel.ownedPanel))));
    }
}
