namespace Ombrelix.Game.UI.Info;

/// <summary>Explains a board entity: as the big panel under the board, or as a small one in a merge chain.</summary>
public class UIInfoPanel : UIPanel
{
    public bool isSmallPanel;
    public CurrencyBundleDisplay? feedDisplay;
    public DropTableDisplay? dropTableDisplay;
    public Node? mergeRewardPanel;
    public Image? mergeRewardIcon;

    /// <summary>Leads in from the rank before.</summary>
    public Node? arrow;

    // The entity being explained is marked from the left, and from the right of whichever part comes last.
    public Node? pointer1;
    public Node? pointer2;
    public Node? dropTablePointer;
    public Node? mergeRewardPointer;

    public PhysicalEntity GetPhysicalEntity() => (PhysicalEntity)activeGameEntity!;

    public bool HasDropTable() => dropTableDisplay is not null && GetPhysicalEntity().GetDropTable() is not null;

    public bool HasMergeReward() => mergeRewardPanel is not null && GetPhysicalEntity().mergeReward is not null;

    public bool IsActiveEntity() => GetUIManager().infoUI.activePhyiscalEntity?.entityID == GetPhysicalEntity().entityID;

    public override float GetInfoPanelWidth() => HasDropTable() ? dropTableDisplay!.background.Width + 50 : NoInfoPanelWidth;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var entity = GetPhysicalEntity();
        ShowModified(feedDisplay, entity.feedCurrencyBundle);
        if (isSmallPanel)
        {
            ShowPointers(IsActiveEntity());
            arrow?.Active = entity.mergedFrom is not null;
        }
        mainIcon?.Color = entity.IsDiscovered() || IsActiveEntity() ? Color.White : GetColorManager().undiscoveredColor;
        levelHolder?.Active = entity.GetPlayerFacingLevel() != "";
    }

    /// <summary>A tap on a rank of the info screen's chain explains it there.</summary>
    public void OnPressRank() => GetUIManager().infoUI.ExplainRank(GetPhysicalEntity());

    public void ShowPointers(bool state)
    {
        var show = state && GetDungeonManager().GetFullDependancyChain(GetPhysicalEntity()).Count != 1;
        var last = HasDropTable() ? dropTablePointer : HasMergeReward() ? mergeRewardPointer : pointer2;
        pointer1?.Active = show;
        foreach (var pointer in new[] { pointer2, dropTablePointer, mergeRewardPointer })
            pointer?.Active = show && pointer == last;
    }

    /// <summary>Shows a reward as the entity would pay it, with the bonus on its first currency.</summary>
    protected void ShowModified(CurrencyBundleDisplay? display, CurrencyBundle? bundle) => display?.UpdatePanel(
        bundle,
        [bundle is { segments.Length: > 0 } ? GetPhysicalEntity().GetCurrencyModifier(bundle.GetCurrencyID(0)) : 1]);

    protected string GetDamageText() => ConvertToNiceNumber((int)GetPhysicalEntity().GetDamage());

    /// <summary>For a station whose quantity counts down the seconds, and runs below zero when it is held up.</summary>
    protected void ShowCountdown(double interval, string heldUp)
    {
        var left = GetPhysicalEntity().GetQuantity();
        ShowProgress(interval - left, interval, left < 0 ? heldUp : null);
    }

    /// <summary>Fills the bar, with the given words in place of its figures if there are any.</summary>
    protected void ShowProgress(double current, double max, string? words = null)
    {
        progressBar?.UpdateProgressBar(current, max);
        if (words is not null)
            progressBar?.barText?.Text = words;
    }
}
