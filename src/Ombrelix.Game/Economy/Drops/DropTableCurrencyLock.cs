namespace Ombrelix.Game.Economy.Drops;

/// <summary>A drop table whose entries each wait until a currency has been discovered.</summary>
public sealed class DropTableCurrencyLock : DropTable
{
    /// <summary>One for each entry; <see cref="EntityID.None"/> leaves the entry open.</summary>
    public EntityID[] currencyLocks = [];

    public override bool IsDropLocked(int index) =>
        GetCurrencyManager().FindCurrencyByID(currencyLocks.ElementAtOrDefault(index))?.IsDiscovered() == false;
}
