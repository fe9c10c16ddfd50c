namespace Ombrelix.Scenes;

/// <summary>The scene in which the game is played. Each feature has a builder, and a line here.</summary>
public static class MainScene
{
    public static void Build(Scene scene, ContentSource content)
    {
        var main = new MainBuilder(scene, content);
        BuildRules(main);
        main.Finish();
        BuildScreens(main);
        CheatDialog.Build(main);
        TutorialOverlay.Build(main);
        AdvertCard.Build(main);

        // Every reader has run, so a column that none has asked for is one that nothing would ever read.
        main.Game.importManager.ReportUnknownColumns();
        main.Game.Initialize();
    }

    // These may name each other's entities in any order, since links are only followed once all of them have run.
    static void BuildRules(MainBuilder main)
    {
        CoreBuilder.Build(main);
        SoundBuilder.Build(main);
        BonusBuilder.Build(main);
        CurrencyBuilder.Build(main);
        AdvertBuilder.Build(main);
        PrestigeBuilder.Build(main);
        LairBuilder.Build(main);
        EntityBuilder.Build(main);
        InventoryBuilder.Build(main);
        CharacterBuilder.Build(main);
        SkinBuilder.Build(main);
        DevourerBuilder.Build(main);
        CombatBuilder.Build(main);
        EventBuilder.Build(main);
        SeasonBuilder.Build(main);
        RelicBuilder.Build(main);
        TradeBuilder.Build(main);
        FeatBuilder.Build(main);
        StatBuilder.Build(main);
        BestiaryBuilder.Build(main);
        LegendaryBuilder.Build(main);
        CheatBuilder.Build(main);
        OfferBuilder.Build(main);
        ShopBuilder.Build(main);
        TutorialBuilder.Build(main);
        ConversationBuilder.Build(main);
    }

    static void BuildScreens(MainBuilder main)
    {
        BaseDialogs.Build(main.UI);
        DevourerScreen.Build(main);
        DevourerDialogs.Build(main.UI);
        FeatScreen.Build(main);
        SkinsScreen.Build(main);
        LegendaryDialog.Build(main);
        StatDialog.Build(main);
        InstantSpawnDialog.Build(main.UI);
        RewardPanels.Build(main.UI);
        RefillDialogs.Build(main);
        OfferPanels.Build(main.UI);
        ShopScreen.Build(main.UI);
        TradePanels.Build(main);
        RelicPanels.Build(main.UI);
        InventoryPanels.Build(main.UI);
        DungeonScreen.Build(main);
        RoomScreens.Build(main.UI);
        SeasonScreens.Build(main);
        InfoScreen.Build(main);
        RuneMenus.Build(main);
        SpawnMenu.Build(main.UI);
        AlienShopScreen.Build(main);
        TimeMachineLayouts.Build(main.UI);
        SequenceScreen.Build(main);
        EventScreens.Build(main.UI);
        OfflineScreen.Build(main.UI);
        OptionsScreen.Build(main);
        RecordScreens.Build(main);
        SaveDialogs.Build(main.UI);
        AboutDialogs.Build(main.UI);
    }
}
