namespace Ombrelix.Harness;

// The Vault and the trades.
public sealed partial class TestGame
{
    public VaultManager Vault => Manager.vaultManager;

    public TradeManager Trades => Manager.tradeManager;

    /// <summary>Stands in the Vault, with these on its first tiles.</summary>
    public TestGame InVault(params EntityID[] relics) => InRoom(Room.Vault).WithBoard(Room.Vault, relics);

    /// <summary>The index of a pedestal among the Vault's tiles.</summary>
    public int Pedestal(int number) => Vault.activeDungeonTiles.IndexOf(Vault.activePedestalDungeonTiles[number]);

    /// <summary>Drags the relic from its tile to the pedestal and taps it, which asks whether to activate it.</summary>
    public void Enshrine(int tile, int pedestal)
    {
        Drag(tile, Pedestal(pedestal));
        Settle();
        PressTile(Pedestal(pedestal));
        Settle();
    }

    /// <summary>Makes the slot offer this reward, as if it had drawn that row.</summary>
    public static TradeEntity Offering(TradeEntity slot, EntityID reward)
    {
        slot.SetTradeNumber(slot.trades.First(trade => trade.reward == reward).number);
        slot.SetUpTrade();
        return slot;
    }
}
