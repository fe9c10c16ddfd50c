/*
 * Draws one family according to how far its claims have gone: unknown, waiting for a creature,
 * ready to claim, or finished. UpdatePanel works everything out afresh from the family's quantity
 * and CanAfford, so the panel keeps no stage of its own. The entity it is given must be a
 * BestiaryEntity, as Family casts without a check.
 */
namespace Ombrelix.Game.Progression.Bestiary;

/// <summary>A family in the bestiary. It shows the creature whose reward is next, in shadow until that has been made.</summary>
public sealed class UIBestiaryPanel : UIPanel
{
    public CurrencyDisplay discoverReward = null!;
    public CurrencyDisplay maxReward = null!;
    public NotificationPoint notificationPoint = null!;
    public Label discoverText = null!;
    public GameButton infoButton = null!;

    BestiaryEntity Family => (BestiaryEntity)activeGameEntity!;

    bool IsUnknown => Family.GetQuantity() == 0 && !Family.CanAfford();

    public override PhysicalEntity? GetPhysicalEntityForInfoPanel() => Family.GetDiscoverCreature();

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        UpdateIcons();
        // This has to follow UpdateIcons, which writes the creature's real name through SetUpIcon;
        // the other way round, the question marks would be overwritten.
        UpdateEntityName();
        ShowReward(discoverReward, level: 0);
        ShowReward(maxReward, level: 1);
    }

    public void UpdateIcons()
    {
        var isClaimable = Family.CanAfford();
        var isAwaited = !isClaimable && !Family.IsUnlocked();
        // From the first claim on, the top creature is shown; a family without one falls back to
        // its first.
        SetUpIcon((Family.GetQuantity() > 0 ? Family.GetMaxCreature() : null) ?? Family.GetDiscoverCreature()!);
        mainIcon?.Color = isAwaited ? GetColorManager().undiscoveredColor : Color.White;
        // The label is left for one case: first reward claimed, top creature not yet made.
        discoverText.Text = isAwaited && !IsUnknown ? "Max lvl" : "";
        mainButton?.SetInteractability(isClaimable);
        // The method is stored, not its text, so setting it once is enough for the wording to
        // follow the family's stage.
        mainButton?.withheldText ??= SayWhatIsAwaited;
        notificationPoint.ShowNotification(isClaimable);
        infoButton.Active = !IsUnknown;
    }

    string SayWhatIsAwaited() =>
        Family.IsUnlocked() ? "Both of this family's rewards are claimed."
        : IsUnknown ? "Make one of this family to claim its reward."
        : $"Merge your way up to the {Family.GetMaxCreature()?.GetEntityName()} to claim this reward.";

    public void UpdateEntityName()
    {
        if (IsUnknown)
            mainName?.Text = "???";
    }

    public void SetUpIcon(CreatureEntity creatureEntity)
    {
        ShowIcon(creatureEntity);
        mainName?.Text = creatureEntity.GetEntityName();
    }

    // Only the reward that is next shows.
    void ShowReward(CurrencyDisplay display, int level)
    {
        var award = Family.awardCurrencyBundle!;
        // A family of one at quantity 1 matches level 1 but is already unlocked, so its second
        // reward stays hidden.
        display.Active = Family.GetQuantity() == level && !Family.IsUnlocked();
        display.UpdateCurrency(award.GetCurrencyID(0, level), award.GetCurrencyAmount(0, level));
    }
}
