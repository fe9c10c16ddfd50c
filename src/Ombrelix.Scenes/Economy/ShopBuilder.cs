/*
 * Build creates the shop manager with its requirements, bundle holders, headings and notes, and
 * passes Stock to main.Wire to fill the lists. Stock sorts the offers by "group", adds the skins
 * sold here and finds single entities by ID. Headings, notes and the offer wall go through Listed,
 * which loads their row of shop-rows.csv and gives them the function that builds their panel.
 */
namespace Ombrelix.Scenes.Economy;

/// <summary>Stocks the shop: each offer by its "group", between the headings of shop-rows.csv.</summary>
static class ShopBuilder
{
    /// <summary>The best Devourer level at which the shop opens, and skins go on sale with it.</summary>
    public const int ShopLevel = 5;
    const int DevourerSkinLevel = 15;

    enum Group { None, Progress, Date, Gems, Boost }

    public static void Build(MainBuilder main)
    {
        var shop = main.Game.shopManager = main.Add(new ShopManager());
        shop.shopRequirement = shop.Add(OfferBuilder.BestLevel(ShopLevel));
        shop.devourerSkinRequirement = shop.Add(OfferBuilder.BestLevel(DevourerSkinLevel));
        shop.progressHolder = shop.Add(new MultipleIAPHolder { uiPanelOverride = OfferPanels.Holder });
        shop.dateHolder = shop.Add(new MultipleIAPHolder { uiPanelOverride = OfferPanels.Holder });
        shop.tradeHeaders = [Heading("Deals"), Heading("DailyGift"), Heading("Trades"), Heading("Gems")];
        shop.bonusHeaders = [Heading("Adverts"), Heading("Boosts"), Heading("Storage")];
        shop.skinsHeaders = [Heading("NecromancerSkins"), Heading("TipStoneSkins"), Heading("DevourerSkins")];
        shop.skinsInfo = [Note("SkinsLeft"), Note("SkinsOwned")];
        shop.offerwallEntity = Listed("OfferWall", new OfferwallEntity(), _ => ShopScreen.OfferWall(main.UI));
        // Stock reads offers, skins and bonuses that other builders create, so it is handed to
        // Wire and not called here.
        main.Wire(() => Stock(main, shop));

        GameEntity Heading(string key)
        {
            // Read once, when the heading is made, so each panel built for it gets the same
            // countdown. A row that names none gets None.
            var countdown = main.Table("shop-rows")[key].GetEnum<TimeUntil>("countdown", TimeUntil.None);
            return Listed(key, new GameEntity(), _ => ShopScreen.Heading(countdown));
        }

        GameEntity Note(string key) => Listed(key, new GameEntity(), _ => NoteRow());

        T Listed<T>(string key, T entity, Func<TableRow, UIPanel> panel) where T : GameEntity
        {
            var row = main.Table("shop-rows")[key];
            entity.LoadData(row);
            entity.entityIcon = row.GetPicture("icon");
            // Holds a function and not a finished panel, so no panel is built until something
            // calls it.
            entity.uiPanelOverride = () => panel(row);
            return shop.Add(entity.Named(key));
        }
    }

    static void Stock(MainBuilder main, ShopManager shop)
    {
        foreach (var offer in main.Game.iapManager.iapItems)
        {
            // The lookup needs the offer's entityID to be its row key in offers.csv. An offer
            // without a group matches no case and joins none of these lists, but can still be
            // found by ID below.
            switch (main.Table("offers")[offer.entityID].GetEnum<Group>("group", Group.None))
            {
                case Group.Progress:
                    Hold(shop.progressHolder, offer);
                    break;
                case Group.Date:
                    Hold(shop.dateHolder, offer);
                    break;
                case Group.Gems:
                    shop.gemBundles.Add(offer);
                    break;
                case Group.Boost:
                    shop.boosts.Add(offer);
                    break;
            }
        }
        var skins = main.Game.skinManager;
        shop.necromancerSkins.AddRange(skins.necromancerSkinEntities.Where(IsSoldHere));
        shop.tipStoneSkins.AddRange(skins.tipStoneSkinEntities.Where(IsSoldHere));
        shop.devourerSkins.AddRange(skins.devourerSkinEntities.Where(IsSoldHere));
        shop.removeAds = main.Find<IAPItem>(EntityID.IAPRemoveAds);
        shop.boostAll = main.Find<IAPItem>(EntityID.IAPBoostAll);
        shop.weeklyTrackerEntity = main.Find<TrackerEntity>(EntityID.IAPWeeklyBundleTracker);
        shop.monthlyTrackerEntity = main.Find<TrackerEntity>(EntityID.IAPMonthlyBundleTracker);
        shop.cage = main.Find<BonusEntityContainer>(EntityID.BonusCage);
        shop.storageBox = main.Find<BonusEntityContainer>(EntityID.BonusCrate);
        // Has to follow the two finds above. The cage and the box share one function, which makes
        // a new row at each call.
        shop.cage.uiPanelOverride = shop.storageBox.uiPanelOverride =
            () => InventoryPanels.ShopRow(main.UI.CardBox(ConfirmPanelType.Store));
    }

    /// <summary>
    /// Both conditions must hold: a skin marked for this shop but without a purchaseRequirement is
    /// left out.
    /// </summary>
    static bool IsSoldHere(CharacterSkinEntity skin) => skin is { shopToUpdate: UIID.Shop, purchaseRequirement: not null };

    static void Hold(MultipleIAPHolder holder, IAPItem offer)
    {
        // The two lists grow together, so panel i belongs to offer i. The panel is built here, at
        // stocking time, and relies on OfferBuilder.Dress having already given the offer its panel
        // function.
        holder.iaps.Add(offer);
        holder.panels.Add(offer.GetPanelOverride()!);
    }
}
