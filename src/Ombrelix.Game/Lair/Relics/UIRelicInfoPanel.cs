/*
 * Fills a relic's panel in two passes: UpdatePanel writes the bonus and whether it counts, and
 * UpdateProgressBars writes the lock's time and state, which change while the panel is open. Both
 * read the relic through one cast, so the active entity must be a RelicEntity.
 */
namespace Ombrelix.Game.Lair.Relics;

/// <summary>The panel of a relic: its bonus and whether that counts, and its lock.</summary>
public sealed class UIRelicInfoPanel : UIStandardInfoPanel
{
    public Label titleText = null!;
    public Label bonusAmount = null!;
    public Label lockTime = null!;
    public Label boostActiveText = null!;
    public Label lockActiveText = null!;
    public Image boostBackground = null!;
    public Image timeLockBackground = null!;
    public Sprite? positiveBackgroundBoost;
    public Sprite? negativeBackgroundBoost;
    public Sprite? positiveBackgroundTimeLock;
    public Sprite? negativeBackgroundTimeLock;

    RelicEntity Relic => (RelicEntity)activeGameEntity!;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        titleText.Text = Relic.bonusEntity.GetEntityName();
        bonusAmount.Text = Relic.GetCapBoost();
        boostBackground.Sprite = Relic.IsActivated ? positiveBackgroundBoost : negativeBackgroundBoost;
        boostActiveText.Text = Relic.IsActivated ? "Boost Active" : "Boost Inactive";
    }

    // A room's screen calls this every second.
    public override void UpdateProgressBars()
    {
        var isLocked = Relic.Pedestal?.IsTileLocked() == true;
        // An activated relic is taken to stand on a pedestal and shows the figure that it reports;
        // any other shows its own lockTime.
        var seconds = Relic.IsActivated ? Relic.Pedestal!.GetSecondaryQuantity() : Relic.lockTime;
        lockTime.Text = ConvertToTime(seconds, showSeconds: false);
        timeLockBackground.Sprite = isLocked ? negativeBackgroundTimeLock : positiveBackgroundTimeLock;
        // The lock is asked first, so "Unlocked" means activated on an open pedestal, and "Lock
        // Time" labels the relic's own figure.
        lockActiveText.Text = isLocked ? "Locked" : Relic.IsActivated ? "Unlocked" : "Lock Time";
    }
}
