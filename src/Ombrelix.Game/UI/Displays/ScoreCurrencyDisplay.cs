/*
 * Writes the event score when enabled and again on each currency update, and hands the running
 * event's score entity to the confirm button. Currency updates leave the button alone, so a change
 * of event while enabled needs a call to UpdateConfirmButton.
 */
namespace Ombrelix.Game.UI.Displays;

/// <summary>The score of the running event, kept up to date while it is on show.</summary>
public sealed class ScoreCurrencyDisplay : GameClass
{
    public Label amountText = null!;
    public ConfirmButton? confirmButton;

    public void UpdateConfirmButton()
    {
        // With no event running, the button keeps its previous entity.
        if (GetEventManager().GetActiveEvent() is { } running)
            confirmButton?.gameEntity = running.eventScore;
    }

    protected override void OnEnable()
    {
        if (!HasGameManager)
            return;
        GetCurrencyManager().updateCurrency += UpdateScore;
        UpdateScore();
        UpdateConfirmButton();
    }

    protected override void OnDisable()
    {
        if (HasGameManager)
            GetCurrencyManager().updateCurrency -= UpdateScore;
    }

    void UpdateScore() => amountText.Text = ConvertToNiceNumber(GetEventManager().GetEventScore());
}
