/*
 * Reads the quantity as an index, Resource, which picks the award, animation, bonus and hint
 * together. A tap moves the index on and has the game work out its bonuses again before the panel
 * and the visuals are refreshed, so that they do not show the cap of the resource just left.
 */
namespace Ombrelix.Game.Entities.Inventions;

/// <summary>Produces one of the three resources and raises its cap. Its tile keeps which, and a tap changes it.</summary>
public sealed class ServoEntity : InventionEntity
{
    /// <summary>
    /// Each hint names the next resource, so index 0 stands for Mana, 1 for Slime and 2 for
    /// Darkness; the lists below must keep that order.
    /// </summary>
    static readonly string[] Hints = ["Tap to change to Slime.", "Tap to change to Darkness.", "Tap to change to Mana."];

    public List<AwardCurrencyBundle> awardCurrencyBundles = [];
    public List<AnimationSet> physicalAnimations = [];
    public List<BonusEntity> bonusEntities = [];
    public Func<DisposableAnimation> changeResourceDisposableAnimation = null!;

    /// <summary>
    /// A quantity other than 1 or 2 reads as 0, which keeps the index within the three entries.
    /// </summary>
    int Resource => GetQuantity() is var index and (1 or 2) ? index : 0;

    public BonusEntity GetBonusEntity() => bonusEntities[Resource];

    public string GetCapBoost() => GetBonusEntity().GetCurrentNiceBonusAmount();

    public override AwardCurrencyBundle GetAwardCurrencyBundle() => awardCurrencyBundles[Resource];

    public override AnimationSet GetPhysicalAnimation() => physicalAnimations[Resource];

    public override string GetSecondaryText() => Hints[Resource];

    public override SmallInfoPanel SmallInfoPanelToShow() => SmallInfoPanel.Servo;

    public override void UpdateBonusValues() => GetBonusEntity().UpdateBonusValues();

    public override void OneTimeInitialize(DungeonTile? tile)
    {
        base.OneTimeInitialize(tile);
        OnInitializeSpecific();
    }

    public void OnInitializeSpecific() => GetGameManager().UpdateBonusValues();

    public override void PressedEntity()
    {
        // Steps from Resource and not from the raw quantity: 2 wraps round to 0, and a stray 7
        // counts as 0 and becomes 1.
        SetQuantity((Resource + 1) % Hints.Length);
        GetGameManager().UpdateBonusValues();
        dungeonTile.UpdateInfoPanel();
        UpdateVisuals();
        PlayDisposableAnimation(changeResourceDisposableAnimation, dungeonTile);
        PlayGenericLairSound(GenericLairSounds.Tap);
    }
}
