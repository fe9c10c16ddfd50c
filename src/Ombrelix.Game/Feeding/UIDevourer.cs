/*
 * Draws one screen in two modes, with the manager as the source of all it shows. Opening it may
 * start the tutorial that suits the mode; each update then chooses the visible holder, refreshes
 * the level panel and the bars, and fills the craving cards only in the cravings mode. Being maxed
 * overrides the cravings: their cards give way to a panel of their own.
 */
namespace Ombrelix.Game.Feeding;

/// <summary>The Devourer's screen: its level and next reward in mode 0, its cravings in any other.</summary>
public sealed class UIDevourer : UIClass
{
    public const int LevelMode = 0;
    public const int CravingsMode = 1;

    public readonly List<UIDevourerRequestPanel> devourerRequestPanels = [];
    public UIDevourerLevelUpPanel devourerLevelUpPanel = null!;
    public Node devourerRequestHolder = null!;
    public Node devourerLevelHolder = null!;
    public Animator devourerAnimator = null!;
    public PlayerShouldPrestigePanel maxLevelPanel = null!;
    public ProgressBar mainProgressBar = null!;
    public OwnedCurrencyDisplay feedBar = null!;
    public Label maxLevel = null!;

    public override void OpenPanel()
    {
        base.OpenPanel();
        if (GetMode() == LevelMode)
            GetTutorialManager().PlayTutorial(TutorialID.TutorialDevourerLevel);
        // The cravings are talked about once one is in sight: before the first slot opens, the view is all padlocks.
        else if (GetDevourerManager() is var manager && !manager.IsDevourerMaxed() && manager.LiveSlots.Any())
            GetTutorialManager().PlayTutorial(TutorialID.TutorialCravingUI);
    }

    public override void UpdatePanel(bool onOpen)
    {
        base.UpdatePanel(onOpen);
        var manager = GetDevourerManager();
        var (isMaxed, showsCravings) = (manager.IsDevourerMaxed(), GetMode() != LevelMode);
        manager.Portray(devourerAnimator, showsCravings && !isMaxed ? "IconMouthOpen" : "IconIdle");
        // The limit is shown only after a first prestige, and goes once it is reached, when the
        // full bar says so instead.
        maxLevel.Active = !isMaxed && GetPrestigeManager().GetPrestigeLevel() > 0;
        maxLevel.Text = $"(Max {ConvertToFullNumber(manager.GetMaxDevourerLevel())})";
        devourerLevelHolder.Active = !showsCravings;
        devourerRequestHolder.Active = showsCravings;
        maxLevelPanel.Active = showsCravings && isMaxed;
        devourerLevelUpPanel.UpdatePanel();
        UpdateProgressBars();
        if (showsCravings)
            UpdateCravings(isMaxed);
    }

    /// <summary>
    /// Exactly one of the two bars is active: the feed bar while levels remain, or a bar fixed at
    /// 100 of 100 once maxed.
    /// </summary>
    public override void UpdateProgressBars()
    {
        mainProgressBar.Active = GetDevourerManager().IsDevourerMaxed();
        feedBar.Active = !mainProgressBar.Active;
        mainProgressBar.UpdateProgressBar(100, 100);
        mainProgressBar.barText?.Text = "Max Lvl";
    }

    void UpdateCravings(bool isMaxed)
    {
        if (isMaxed)
            maxLevelPanel.UpdatePanel();
        // Cards and slots pair up by index, and any surplus on either side is left untouched. A
        // slot without a live craving comes as null, and its card is still built, with that null.
        foreach (var (panel, slot) in devourerRequestPanels.Zip(GetDevourerManager().activeDevourerRequestSlots))
        {
            panel.Active = !isMaxed;
            if (!isMaxed)
                panel.BuildPanel(slot);
        }
    }
}
