/*
 * Reports each skin that is not a default one and is missing from the place its origin points to:
 * an event's prizes, a season's rewards or the shop's lists.
 */
namespace Ombrelix.Workbench.Checks;

/// <summary>The skins screen sends the player to a skin's event, or else to the shop.</summary>
public sealed class SkinsCheck : GameCheck
{
    public override string Name => "Every skin is sold or won where the skins screen says";

    protected override IEnumerable<string> FindFaults(GameManager game) =>
        game.skinManager.GetAllSkins()
            .Where(skin => !skin.defaultSkin && !IsOffered(skin, game.shopManager))
            .Select(skin => $"skins.csv: {skin.entityID} cannot be had from {skin.skinsOrigin?.entityName ?? "the shop"}");

    /// <summary>
    /// A skin without an origin, or with one of another kind, falls through to the shop. A season's
    /// skin needs a price as well, since being listed is not enough.
    /// </summary>
    static bool IsOffered(CharacterSkinEntity skin, ShopManager shop) => skin.skinsOrigin switch
    {
        EventEntity origin => origin.eventPrizeClaimer.rewards.Contains(skin.entityID),
        SeasonalEntity season => season.rewardSkins.Contains(skin) && skin.purchaseRequirement is not null,
        _ => shop.necromancerSkins.Concat(shop.tipStoneSkins).Concat(shop.devourerSkins).Contains(skin),
    };
}
