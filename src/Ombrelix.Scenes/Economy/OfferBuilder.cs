namespace Ombrelix.Scenes.Economy;

/// <summary>
/// The offers of offers.csv, each with its panel. An offer gives, in this order, its "grants" (bonuses, skins and board
/// entities), the currencies of "dropType1" and on, and its "items" for Vurizi. "level" is the best Devourer level it asks for.
/// </summary>
static class OfferBuilder
{
    // Nothing is charged, so the price is 0 in the code that stands for no currency at all.
    const string NoCurrency = "XXX";

    static readonly ClassMap<IAPItem> Classes = new()
    {
        [nameof(IAPItem)] = (_, _) => new IAPItem(),
        [nameof(IAPItemEvent)] = (main, row) => Explained(main, row, new IAPItemEvent()),
        [nameof(IAPItemPrestige)] = (main, row) => Explained(main, row, new IAPItemPrestige()),
        [nameof(IAPItemResearch)] = (main, row) => Explained(main, row, new IAPItemResearch()),
    };

    public static void Build(MainBuilder main)
    {
        var table = main.Table("offers");
        var manager = main.Game.iapManager = main.Add(new IAPManager(), table);
        foreach (var row in table.Rows)
        {
            if (Classes.Create(main, row) is not { } offer)
                continue;
            manager.iapItems.Add(main.Register(manager, row, offer));
            offer.currencyCode = NoCurrency;
            offer.detectLockedStatusFromPrimaryReward = row.GetBool("usedUpByGrant");
            if (row.Has("level"))
                offer.WithRequirement(BestLevel(row.GetInt("level")));
            main.Link<TrackerEntity>(row, "tracker", tracker => offer.trackerEntity = tracker);
            AddRewards(main, row, offer);
            Dress(main.UI, row, offer);
        }
    }

    /// <summary>The condition that the Devourer has reached a level, in this life or an earlier one.</summary>
    public static StatRequirement BestLevel(int level) =>
        new() { statID = EntityID.StatDevourerLevel, requiredQuantity = level, requirementText = $"Lvl {level}" };

    static IAPItemResearch Explained(MainBuilder main, TableRow row, IAPItemResearch offer)
    {
        offer.textForEntity = row.GetString("featuredText", "");
        main.Link<GameEntity>(row, "featured", entity => offer.entityForConfirmPanel = entity);
        return offer;
    }

    static void AddRewards(MainBuilder main, TableRow row, IAPItem offer)
    {
        main.Link<GameEntity>(row, "grants", entity => offer.rewards.Add(
            offer.Add(new GrantGameEntity { gameEntity = entity, unlockOnly = !entity.IsPhysicalEntity() })));
        if (row.Has("dropType1"))
        {
            var currencies = offer.Add(new GrantCurrencyBundle().WithAward());
            currencies.LoadData(row);
            offer.awardCurrencyBundle = currencies.awardCurrencyBundle;
            main.Wire(() => offer.rewards.Add(currencies));
        }
        main.Link<PhysicalEntity>(row, "items", item =>
        {
            var reward = offer.Add(new GrantInventoryItem
            {
                entityToGrant = item.entityID,
                checkInventorySize = true,
                checkForPostPrestigeTier1DevourerFeat = true,
            });
            offer.rewards.Add(reward);
            offer.grantInventoryItems.Add(reward);
        });
    }

    static void Dress(UIBuilder ui, TableRow row, IAPItem offer)
    {
        var look = offer.confirmPanelType = row.GetEnum<ConfirmPanelType>("look", ConfirmPanelType.Store);
        var (layout, colour) = (row.GetEnum<OfferLayout>("layout"), row.GetColour("colour"));
        offer.showIAPConfirm = row.GetEnum<ConfirmID>("dialog");
        offer.animatedIcon = new(new AnimationState(offer.entityIcon, Motion.Bob, Period: 2.6f));
        offer.bannerSprite = OfferPanels.Banner(colour);
        offer.uiPanelOverride = () => UIBuilder.InLook(look, OfferPanels.For(offer, layout, ui.CardBox(look)));
    }
}
