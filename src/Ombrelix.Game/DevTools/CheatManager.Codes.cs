namespace Ombrelix.Game.DevTools;

// The field for redeem codes, which is open to every player in every build.
public sealed partial class CheatManager
{
    public const int MaxCodeLength = 8;

    public readonly List<GrantCheatCurrencyBundle> cheatRewards = [];
    public TextField inputField = null!;

    public void UpdateTextInput() =>
        inputField.Text = inputField.Text[..Math.Min(inputField.Text.Length, MaxCodeLength)].ToUpperInvariant();

    // A code is handed in whole, so the next one is typed into an empty box rather than onto the end of the last.
    public void StartedTextInput() => inputField.Text = "";

    public void FinishedTextInput() => CheckCheats();

    // Every code with this text is offered it, so none may stop the others from hearing it. A player who presses Enter
    // on a mistyped code is told so, rather than left wondering whether the box heard them.
    public void CheckCheats()
    {
        var text = inputField.Text;
        var known = false;
        foreach (var code in cheatRewards)
            known |= code.PurchaseOrUnlockEntity(text);
        known |= GetSeasonalManager().CheckCheat(text);
        if (!known && text.Length > 0)
            ShowMainMessage($"There is no code '{text}'.", high: false);
    }
}
