namespace Ombrelix.Workbench.Play.Habits;

/// <summary>Spends Time Shards, Cubes and Orbs on the cheapest wares worth having, and blocks the slowest cravings.</summary>
public sealed class DealWithAliens : IHabit
{
    const int MostPurchases = 40;

    // The experiment on cravings is worth several of any other.
    const int CravingsDiscount = 4;

    // The Vault must keep room for the Devourer's prizes.
    const int MostRelics = 18;

    // What cannot be tapped for, and so holds a craving slot up for days.
    static readonly EntityFamily[] SlowFamilies =
        [EntityFamily.GoldenGoose, EntityFamily.PeacefulSoul, EntityFamily.VengefulSoul, EntityFamily.Snake, EntityFamily.Spider];

    public bool IsTaught => false;

    public bool Act(Player player)
    {
        if (!player.IsFirstTimeThisVisit(this) || NextPurchase(player) is null)
            return false;

        for (var purchases = 0; purchases < MostPurchases && NextPurchase(player) is var (shop, ware); purchases++)
        {
            if (!player.CallOn(shop) || !player.Buy(ware))
                break;
        }

        return true;
    }

    static (AlienShop Shop, GameEntity Ware)? NextPurchase(Player player) =>
        Enum.GetValues<AlienShop>().SelectMany(player.WaresOf, (shop, ware) => (Shop: shop, Ware: ware))
            .Where(offer => IsWanted(offer.Ware, player)).OrderBy(offer => Price(offer.Ware))
            .Cast<(AlienShop, GameEntity)?>().FirstOrDefault();

    static bool IsWanted(GameEntity ware, Player player) => ware switch
    {
        // Asking a robot whether it can be afforded would put its refusal on the screen.
        ServoEntity or BladeoEntity => ware is InventionEntity robot && robot.bonusHolderSpendRequirement.CheckRequirements()
            && !robot.IsInLair() && player.Game.Tier is > 8 or 0 && new Survey(player.Game).Free > 2 && robot.CanAfford(),
        BlockDevourerRequestEntity block => SlowFamilies.Contains(block.entityFamilyToBlock) && !block.IsBlocked()
            && block.CanAfford() && !player.Game.Manager.blockDevourerRequestManager.IsMaximumNumberOfCreaturesBlocked(),
        RelicBoxEntity => player.WaresOf(AlienShop.AlienScientist).Count > 0 && ware.CanAfford()
            && player.Game.Vault.GetAllEntitiesOnGameBoard().Count < MostRelics,
        BonusEntity { bonusID: BonusID.CrateSize or BonusID.CageSize } => false,
        BonusEntityUnlockStation => !ware.IsUnlocked() && ware.CanAfford(),
        BonusEntityMultiple { purchaseRequirement: not null } => ware.CanAfford(),
        _ => false,
    };

    static int Price(GameEntity ware) =>
        (ware.purchaseRequirement?.GetCurrencyAmount(0) ?? 0)
        / (ware is BonusEntity { bonusID: BonusID.CravingFeed } ? CravingsDiscount : 1);
}
