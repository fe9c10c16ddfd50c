/*
 * Holds three independent checks on things that are collected or claimed: skins, the bestiary with
 * its legendary counters, and typed codes. Each gets a loaded game, walks one or two lists of it
 * and yields a line of text for each fault, without changing the game or sharing state with the
 * others. What they have in common is that the data must agree with what the screens and the
 * claims rely on.
 */
namespace Ombrelix.Workbench.Checks;

/// <summary>The skins screen sends the player to a skin's event, or else to the shop.</summary>
public sealed class SkinsCheck : GameCheck
{
    public override string Name => "Every skin is sold or won where the skins screen says";

    /// <summary>
    /// Default skins are left out, as they need no offer. A skin without an origin is reported as
    /// missing from the shop.
    /// </summary>
    protected override IEnumerable<string> FindFaults(GameManager game) =>
        game.skinManager.GetAllSkins()
            .Where(skin => !skin.defaultSkin && !IsOffered(skin, game.shopManager))
            .Select(skin => $"skins.csv: {skin.entityID} cannot be had from {skin.skinsOrigin?.entityName ?? "the shop"}");

    /// <summary>
    /// The origin decides which list must hold the skin. A seasonal skin needs a price besides its
    /// place among the rewards, while a null origin falls to the last arm and must be in one of the
    /// three shop lists.
    /// </summary>
    static bool IsOffered(CharacterSkinEntity skin, ShopManager shop) => skin.skinsOrigin switch
    {
        EventEntity origin => origin.eventPrizeClaimer.rewards.Contains(skin.entityID),
        SeasonalEntity season => season.rewardSkins.Contains(skin) && skin.purchaseRequirement is not null,
        _ => shop.necromancerSkins.Concat(shop.tipStoneSkins).Concat(shop.devourerSkins).Contains(skin),
    };
}

/// <summary>A row of the bestiary that did not count its claims would pay for ever.</summary>
public sealed class BestiaryCheck : GameCheck
{
    public override string Name => "The bestiary and the legendary counters name real creatures, and pay each reward once";

    protected override IEnumerable<string> FindFaults(GameManager game)
    {
        foreach (var family in game.bestiaryManager.bestiaryEntities)
        {
            if (!family.increaseCost || family.awardCurrencyBundle is not { deriveLevelFromLinkedEntity: true })
                yield return $"{family.entityID} must set increaseCost and deriveLevelFromLinkedEntity.";
            if (family.awardCurrencyBundle?.GetMaxQuantity() != (family.HasMaxCreature ? 2 : 1))
                yield return $"{family.entityID} needs one reward for each claim.";
            // An ID that leads to no creature gives null, which is not true, and so counts as not
            // discoverable. The second creature is asked for only where the family has one.
            if (family.GetDiscoverCreature()?.IsDiscoverable() != true
                || (family.HasMaxCreature && family.GetMaxCreature()?.IsDiscoverable() != true))
                yield return $"{family.entityID} names a creature that cannot be discovered.";
        }
        foreach (var counter in game.prestigeManager.GetAllEntitiesForLoadData())
        {
            // The length is tested first because an empty list would pass the comparison of
            // counts.
            if (counter.legendaryIDs.Length == 0 || counter.GetAllLegendaryEntities().Count != counter.legendaryIDs.Length)
                yield return $"{counter.entityID} must list entities of the Dungeon.";
        }
    }
}

/// <summary>The field takes only short upper-case texts, and a window is read within one year.</summary>
public sealed class CodesCheck : GameCheck
{
    public override string Name => "Every code can be typed, on some day";

    protected override IEnumerable<string> FindFaults(GameManager game)
    {
        foreach (var code in game.Subtree().OfType<GrantCheatCurrencyBundle>())
        {
            if (code.cheatCode.Length is 0 or > CheatManager.MaxCodeLength || code.cheatCode.Any(char.IsLower))
                yield return $"The code \"{code.cheatCode}\" cannot be typed.";
            // A code without a start has no window to test. The first day must lie strictly before
            // the last.
            if (code.startString != "" && !(code.GetStartDate() < code.GetEndDate()))
                yield return $"The code \"{code.cheatCode}\" needs two days of the form dd-MM, the first before the last.";
        }
    }
}
