namespace Ombrelix.Game.Progression.Skins;

/// <summary>A look that a character can wear. Owning it counts as a bonus, worn or not.</summary>
public class CharacterSkinEntity : BonusEntitySingle
{
    public CharacterEntity linkedEntity = null!;
    public AnimationSet? skinAnimator;

    /// <summary>The character in this look as it speaks in a dialogue or greets the player; none for the Devourer's.</summary>
    public AnimationSet? portrait;
    public bool defaultSkin;

    /// <summary>What the bonus improves, as it reads after the amount.</summary>
    public string bonusName = "";

    /// <summary>The event that awards the skin.</summary>
    public GameEntity? skinsOrigin;
    public UIID shopToUpdate = UIID.Shop;

    string boughtText = "";

    bool IsAlwaysOwned => defaultSkin || entityID == EntityID.SkinRandom;

    public override void LoadData(TableRow row)
    {
        base.LoadData(row);
        bonusName = row.GetString("bonusName", "");
    }

    public override EntityType GetEntityMainType() => EntityType.Skin;

    public override bool IsUnlocked() => IsAlwaysOwned || base.IsUnlocked();

    public override AnimationSet? GetAnimatedIcon() => skinAnimator;

    public override string GetSecondaryText() => bonusID == BonusID.None ? "" : $"{GetNiceBonusAmount(bonusAmount)} {bonusName}";

    public override string GetEntityDesc() => $"{entityDesc}\n{GetSecondaryText()}".TrimEnd();

    public override bool DoesEntityLevelUp() => false;

    public override bool CanAfford() => !IsUnlocked() && base.CanAfford();

    public virtual bool ShowInfoButton() => !IsAlwaysOwned && IsUnlocked();

    public string GetOriginText() => skinsOrigin is null ? "" : $"Unlocked in the {skinsOrigin.GetEntityName()} event";

    // The bought skin leaves the shop's list at once, so a dialog of its own says what became of it and of the price.
    public override void PurchaseOrUnlockEntity(DungeonTile? spawnTile)
    {
        var price = PriceText();
        var wasOwned = IsUnlocked();
        base.PurchaseOrUnlockEntity(spawnTile);
        if (wasOwned || !IsUnlocked())
            return;
        var worn = linkedEntity.IsActiveSkin(entityID) ? "and put on" : "and added to the random looks";
        boughtText = $"Bought{price}, {worn}.";
        ShowConfirmPanel(ConfirmID.BoughtSkin, this, shopToUpdate == UIID.SeasonalShop ? ConfirmPanelType.Seasonal : ConfirmPanelType.Store);
    }

    public override ConfirmID ShowConfirmOnPurchase() => ConfirmID.BoughtSkin;

    /// <summary>What the last purchase took and did, for the dialog that follows it.</summary>
    public string GetBoughtText() => boughtText;

    string PriceText()
    {
        var currencyID = purchaseRequirement?.GetCurrencyID(0) ?? EntityID.None;
        if (purchaseRequirement is not { } cost || currencyID == EntityID.None)
            return "";
        var name = GetCurrencyManager().FindCurrencyByID(currencyID)?.GetEntityName() ?? "";
        return $" for {TurnCurrencyToNiceText(currencyID, cost.GetCurrencyAmount(0), roundDown: false)} {name}";
    }

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        base.PurchaseOrUnlockSuccessful(spawnTile, fromInventory);
        if (linkedEntity.GetSkinID() != EntityID.SkinRandom)
            linkedEntity.SetActiveSkin(entityID);
        GetUIManager().FindUI(shopToUpdate)?.UpdatePanel(onOpen: false);
        PlayGenericUISound(GenericUISounds.Reward_Normal);
    }
}
