/*
 * Draws a row for the slot, saves its number, and copies that row's price, reward and limit onto
 * the entity. Loading fills the list of rows, and Initialize then restores the saved one, so the
 * rows must be loaded first. A new draw resets the count of purchases, and each successful
 * purchase adds one until the limit is reached.
 */
namespace Ombrelix.Game.Economy.Trades;

/// <summary>A slot that offers one of its rows at a time. Its quantity counts how often that row has been bought.</summary>
public class TradeEntity : GrantInventoryItem
{
    /// <summary>
    /// The last number tried, inclusive, so a slot can have up to 21 rows, numbered 0 to 20. Gaps
    /// in the numbering are skipped.
    /// </summary>
    public const int LastTradeNumber = 20;

    public readonly List<Trade> trades = [];
    public int limit;

    public TradeEntity() => checkInventorySize = true;

    string NumberKey => GetSaveString() + "TradeNumber";

    /// <summary>
    /// Null when nothing stands in the way. CanAfford and GetCannotAffordMessage both read it, so a
    /// refusal and its reason agree. The lair is checked before Vurizi, and its message wins if
    /// both hold a Telepad.
    /// </summary>
    string? TelepadRefusal =>
        entityToGrant != EntityID.StationTelepad1 ? null
        : GetDungeonManager().FindEntityOnGameBoard(entityToGrant, randomise: false) is not null
            ? "There can only be one Telepad in the lair."
        : GetInventoryManager().IsEntityInInventory(entityToGrant, EntityID.InventoryMain)
            ? "You can only have one Telepad. There is already one in Vurizi."
        : null;

    /// <summary>Reads the rows that are keyed by the slot's name and a number.</summary>
    public void LoadData(DataTable table)
    {
        // Cleared first, so loading again does not double the rows.
        trades.Clear();
        for (var number = 0; number <= LastTradeNumber; number++)
        {
            if (table[$"{entityID}{number}"] is { Exists: true } row)
                trades.Add(new(number, row));
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        SetUpTrade();
    }

    public int GetTradeNumber() => GetSaveManager().GetSaveInt(NumberKey);

    public void SetTradeNumber(int number) => GetSaveManager().SetSaveInt(NumberKey, number);

    public Trade? FindTradeByNumber(int number) => trades.Find(trade => trade.number == number);

    /// <summary>Takes on the price, reward and limit of the saved row.</summary>
    public void SetUpTrade()
    {
        // With no row under the saved number, the slot keeps the price, reward and limit it has.
        if (FindTradeByNumber(GetTradeNumber()) is not { } trade)
            return;
        purchaseRequirement?.segments = [new(trade.purchaseType, trade.purchaseAmount)];
        entityToGrant = trade.reward;
        limit = trade.limit;
    }

    public void StartNewTrade()
    {
        // When no row is drawn, the present trade stays, along with its count of purchases.
        if (GetRandomTrade() is not { } trade)
            return;
        SetQuantity(0);
        // The number must be saved before SetUpTrade, which reads it back to find the row.
        SetTradeNumber(trade.number);
        SetUpTrade();
    }

    /// <summary>
    /// Filters on prestige, Devourer level and unlocks as they stand at the draw. A row already on
    /// offer is not checked again here.
    /// </summary>
    public Trade? GetRandomTrade() => FindRandomTrade(trades.FindAll(trade =>
        trade.PassedPrestigeRequirement(GetPrestigeManager())
        && trade.PassedDevourerLevelRequirement(GetDevourerManager().devourerLevel.GetQuantity())
        && trade.PassedUnlockRequirement(GetBonusManager().stationUnlocks, GetCurrencyManager())));

    public Trade? FindRandomTrade(List<Trade> rows) =>
        rows.ElementAtOrDefault(Random.Weighted([.. rows.Select(trade => trade.weighting)]));

    public override string GetEntityDesc() => GetPhysicalEntityToGrant()?.GetEntityDesc() ?? "";

    // A sold-out trade says so on its price, so it counts down no further.
    public override string GetSecondaryText() =>
        IsQuantityMax() ? "" : ConvertToFullNumber(GetNumberOfTradesRemaining()) + " left";

    public override bool DoesEntityLevelUp() => GetPlayerFacingLevel() != "";

    public override int GetMaxQuantity() => limit;

    public int GetNumberOfTradesRemaining() => limit - GetQuantity();

    /// <summary>
    /// A sold-out slot or a Telepad refusal blocks the purchase, whatever the player can pay.
    /// </summary>
    public override bool CanAfford() => !IsQuantityMax() && TelepadRefusal is null && base.CanAfford();

    public override string GetCannotAffordMessage() => TelepadRefusal ?? base.GetCannotAffordMessage();

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        base.PurchaseOrUnlockSuccessful(spawnTile, fromInventory);
        // Counted here, after the base method has handled the purchase.
        IncreaseQuantity(1);
    }
}
