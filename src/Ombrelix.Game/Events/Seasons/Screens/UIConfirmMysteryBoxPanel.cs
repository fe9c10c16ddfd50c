/*
 * Shows the icons of the box's gifts and passes the chosen number to the box on the tile. Each
 * build locks the buttons, and a routine on the UI manager unlocks them after GraceSeconds.
 */
namespace Ombrelix.Game.Events.Seasons.Screens;

/// <summary>The gifts that a mystery box can turn into, a button each.</summary>
public sealed class UIConfirmMysteryBoxPanel : UIConfirmPanel
{
    const float GraceSeconds = 1;

    public readonly List<Image> icons = [];
    public readonly List<GameButton> selectionButtons = [];

    public override bool ShowConfirmButton() => false;

    // The tap that opened the box must not choose from it as well.
    public override void BuildPanel(GameEntity? entity)
    {
        base.BuildPanel(entity);
        EnableSelection(false);
        GetUIManager().StartRoutine(EnableLater());
    }

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        // Zip stops at the shorter list: three icons and two gifts set two sprites. An entity that
        // is not a mystery box gives no gifts.
        foreach (var (icon, gift) in icons.Zip((activeGameEntity as XmasMysteryBoxEntity)?.itemEntities ?? []))
            icon.Sprite = gift.GetEntityIcon();
    }

    public void SelectItem(int number)
    {
        // The tile must still hold a box with the ID this dialog was built for; otherwise the
        // press does nothing.
        if (dungeonTile.Alive()?.linkedEntity is not XmasMysteryBoxEntity box || box.entityID != activeGameEntity?.entityID)
            return;
        box.ItemChosen(number);
        GetUIManager().GetConfirmationUI().PressMoreButton();
    }

    void EnableSelection(bool enabled) => selectionButtons.ForEach(button => button.SetInteractability(enabled));

    IEnumerable<Wait> EnableLater()
    {
        yield return Wait.Seconds(GraceSeconds);
        // The panel may have gone during the wait, so it is checked before its buttons are
        // touched.
        this.Alive()?.EnableSelection(true);
    }
}
