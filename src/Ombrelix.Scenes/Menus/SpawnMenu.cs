/*
 * Builds the list of characters, with a tab for champions and one for visitors, and the side card
 * that opens it. Build registers the list under UIID.Spawn, and the card's button opens that same
 * ID. CharacterRow makes one row at a time for the list to fill in.
 */
namespace Ombrelix.Scenes.Menus;

/// <summary>The list of everyone who may turn up in the lair, and the card on the Dungeon's screen that leads to it.</summary>
static class SpawnMenu
{
    const float TextWidth = 842;

    public static void Build(UIBuilder ui) => ui.ListScreen(
        UIID.Spawn, new UISpawn(), new Page("Intruders") { Icon = "IconChampions", Tabs = ["Champions", "Visitors"] },
        () => CharacterRow(new()));

    public static UISpawnInfoPanel SpawnCard()
    {
        var panel = new UISpawnInfoPanel { mainName = Title(width: 170, size: 42) };
        var card = SideCard(new OpenUIButton { uiToOpen = UIID.Spawn, Name = "SpawnCard" }, panel, panel.mainName);
        // This button sits on top of the card's own button, and switches what the card shows
        // without leaving for the list.
        panel.toggleButton = SwapButton(panel.ToggleSlots).Named("NextCharacter");
        card.mainButton.Add(panel.toggleButton.At(-94, -88));
        return panel.With(card);
    }

    static UICharacterSpawnPanel CharacterRow(UICharacterSpawnPanel panel)
    {
        // The two states of a row are overlaid in one place, so the panel must show just one.
        // Widths share out TextWidth: beside the bar of 330 the limit gets 842 - 346 = 496, which
        // leaves 16 between them.
        panel.passedEntityCheckPanel = Column(6,
            panel.mainDesc = Body("", TextWidth, 2, 31).Left(),
            Row(panel.progressBar = Bar(330, 56, Palette.Orange), panel.limit = Body("", TextWidth - 346, 2, 30).Right()));
        panel.failedEntityCheckPanel = Row(
            Icon(96, "IconLock"),
            Column(0, panel.characterAppearText = Body("", TextWidth - 112, 1, 34).Left(),
                panel.secondaryText = Title(width: TextWidth - 112, size: 40).Left().Tinted(Palette.Gold.Base)));
        var text = Column(2,
            panel.mainName = Title(width: TextWidth, size: 42).Left(),
            Overlay(panel.passedEntityCheckPanel, panel.failedEntityCheckPanel));
        return panel.Around(Card(Row(InfoPortraitButton(panel, 170), text)));
    }
}
