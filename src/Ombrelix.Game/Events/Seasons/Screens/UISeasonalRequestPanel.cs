/*
 * Shows the open request's progress as given over required, or the all-done node when the shown
 * entity is not a request list or has no request left. ShowRequest refreshes first, then pulses
 * the icon, and triggers the eye shine only when told that a new request has begun.
 */
namespace Ombrelix.Game.Events.Seasons.Screens;

/// <summary>The badge on the room's screen that shows what the sink wants now.</summary>
public sealed class UISeasonalRequestPanel : UIPanel
{
    public Animator eyeShine = null!;
    public Node allDone = null!;

    Tween? iconSequence;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var open = activeGameEntity is SeasonalRequestEntity requests && !requests.IsQuantityMax() ? requests : null;
        secondaryText!.Active = mainIcon!.Enabled = open is not null;
        allDone.Active = open is null;
        if (open is not null)
        {
            secondaryText.Text =
                $"{ConvertToNiceNumber(open.GetSeasonalRequestProgress())}/{ConvertToNiceNumber(open.GetTotalRequiredAmount())}";
        }
    }

    public void ShowRequest(bool newRequest)
    {
        UpdatePanel();
        PulseIcon();
        if (newRequest)
            eyeShine.SetTrigger("Shine");
    }

    public void PulseIcon()
    {
        // Killing the running sequence keeps two pulses from driving the scale together. The new
        // one snaps to 1, grows to 1.1, holds there and shrinks back.
        iconSequence?.Kill();
        iconSequence = mainIcon?.Tween().Scale(1, 0).Scale(1.1f, .2f).Scale(1.1f, .25f).Scale(1, .2f);
    }
}
