namespace Ombrelix.Game.Economy.Bonuses;

/// <summary>A lasting upgrade, whose quantity is its level. This base has no value; it is merely owned or not.</summary>
public class BonusEntity : GameEntity
{
    public BonusID bonusID;
    public BonusKind bonusKind;

    public override void LoadData(TableRow row)
    {
        base.LoadData(row);
        // A bonus whose class already says what it raises needs neither column.
        row.Table.MayLack("bonusType1", "bonusKind");
        bonusID = row.GetBonusID("bonusType1", bonusID);
        bonusKind = row.GetEnum<BonusKind>("bonusKind", bonusKind);
        purchaseRequirement?.LoadData(row);
    }

    public override string GetSaveString() => saveString ??= "BonuSave" + entityID;

    public override bool DoesEntityLevelUp() => true;

    /// <summary>What this bonus adds to the given sum at present.</summary>
    public virtual float GetBonusAmount(BonusID askedID) => 0;

    public virtual float GetBonusAmountByIndex(int index) => 0;

    public virtual float GetBonusAmountByIndexNoChecks(int index) => 0;

    public void UpdateBonusValues() => GetBonusManager().UpdateBonusValue(bonusID, GetBonusAmount(bonusID));

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        if (IsUnlocked())
            IncreaseQuantity(1);
        else
            Unlock();
        AnnounceChange();
    }

    public override void Reset()
    {
        SetQuantity(0);
        Lock();
    }

    public string GetNiceBonusAmount(double amount)
    {
        var sign = amount > 0 ? "+" : "";
        return bonusKind switch
        {
            BonusKind.Int => sign + ConvertToFullNumber(amount),
            BonusKind.Percent => sign + ConvertToFullNumber(amount * 100) + "%",
            BonusKind.Time => amount == 0 ? "0s" : sign + ConvertToTime(amount, showSeconds: true),
            BonusKind.TotalInt => ConvertToFullNumber(amount),
            BonusKind.TotalPercent => ConvertToFullNumber(amount * 100) + "%",
            _ => "",
        };
    }

    public virtual string GetCurrentNiceBonusAmount() => GetNiceBonusAmount(GetBonusAmount(bonusID));

    public override string GetSecondaryText()
    {
        if (bonusKind == BonusKind.None)
            return IsQuantityMax() ? "Unlocked" : "Unlock?";
        var current = GetNiceBonusAmount(GetBonusAmountByIndex(GetQuantity()));
        if (IsQuantityMax())
            return current;
        var next = GetNiceBonusAmount(GetBonusAmountByIndex(GetQuantity() + 1));
        return IsUnlocked() || bonusKind is BonusKind.TotalInt or BonusKind.TotalPercent ? $"{current} >> {next}" : next;
    }

    public override string GetPlayerFacingLevel() => GetQuantity() == 0 ? "Unlock?" : base.GetPlayerFacingLevel();

    protected bool AddsTo(BonusID askedID) => askedID == bonusID && bonusID != BonusID.None && IsUnlocked();

    /// <summary>Raises the level in the manner of the kinds whose first purchase gives level 1.</summary>
    protected void GainLevel()
    {
        if (!IsUnlocked())
            Unlock();
        IncreaseQuantity(1);
    }

    /// <summary>Brings the sums, and everything that shows them, up to date after a purchase.</summary>
    protected void AnnounceChange()
    {
        GetGameManager().UpdateBonusValues();
        GetUIManager().UpdatePanels();
    }
}
