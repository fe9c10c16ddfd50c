/*
 * Shows what the selected entity would bring, or a trash icon if it has no reward, and lets go of
 * it when the primary button is pressed.
 */
namespace Ombrelix.Game.Lair.Screens;

/// <summary>Gets rid of the selected entity in a room without a Devourer, after asking if it may be missed.</summary>
public sealed class UISellPanel : UIPanel
{
    public Node holder = null!;
    public Node feedBundleHolder = null!;
    public Node? trashIconHolder;
    public CurrencyBundleDisplay feedDisplay = null!;

    PhysicalEntity? Entity => activeGameEntity as PhysicalEntity;

    public bool ShowPanel() => Entity?.Edible() ?? false;

    /// <summary>
    /// True for the first entity shown, and when a reward gives way to none or the reverse. Going
    /// from one rewarded entity to another does not animate.
    /// </summary>
    public bool ShouldAnimateUIElements(GameEntity? entity) =>
        entity is PhysicalEntity next && (Entity is null || Entity.feedCurrencyBundle is null != next.feedCurrencyBundle is null);

    public override void BuildPanel(GameEntity? entity)
    {
        // Compares with the entity held so far, so it must run before the base class is given the
        // new one.
        if (ShouldAnimateUIElements(entity))
            AnimateUIElements();
        base.BuildPanel(entity);
    }

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        holder.Active = ShowPanel();
        // This pattern fails only without an entity; a null reward still matches and leads to the
        // trash icon.
        if (Entity is not { feedCurrencyBundle: var reward })
            return;
        feedBundleHolder.Active = reward is not null;
        trashIconHolder?.Active = reward is null;
        feedDisplay.UpdatePanel(reward);
    }

    public override void OnPressPrimary()
    {
        if (Entity is not { } entity)
            return;
        var warning = entity.GetEatWarning();
        if (warning == EatWarning.None)
            entity.SellEntity();
        else
            ShowConfirmPanel(warning == EatWarning.Sell ? ConfirmID.SellEntity : ConfirmID.TrashEntity, entity);
    }
}
