/*
 * Shows one offer at a time, destroying the panel on show and building another at each update. The
 * offers and the panel factories are read by the same page index, so both lists must share one
 * order.
 */
namespace Ombrelix.Game.Economy.Shop;

/// <summary>Pages through the offers of a <see cref="MultipleIAPHolder"/>.</summary>
public sealed class UIBundleHolderPanel : UIPanel
{
    public Node holder = null!;
    public GameButton leftArrow = null!;
    public GameButton rightArrow = null!;

    UIPanel? shown;
    int page;

    MultipleIAPHolder Group => (MultipleIAPHolder)activeGameEntity!;

    public override void UpdatePanel()
    {
        shown?.Hidden().Destroy();
        shown = null;
        var offers = Group.GetIaps();
        leftArrow.Active = rightArrow.Active = offers.Count > 1;
        if (page >= offers.Count)
            page = 0;
        if (offers.Count == 0)
            return;
        shown = holder.Add(Group.GetPanels()[page]());
        shown.BuildPanel(offers[page]);
    }

    public override void OnPressPrimary() => ChangeMode(-1);

    public override void OnPressSecondary() => ChangeMode(1);

    public void ChangeMode(int step)
    {
        // With three offers, -1 from page 0 gives 2, while +1 from page 2 gives 3, which
        // UpdatePanel turns back to 0.
        page = page + step < 0 ? Math.Max(0, Group.GetIaps().Count - 1) : page + step;
        UpdatePanel();
    }
}
