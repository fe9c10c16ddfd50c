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

    public void CheckCheats()
    {
        var text = inputField.Text;
        cheatRewards.ForEach(code => code.PurchaseOrUnlockEntity(text));
        GetSeasonalManager().CheckCheat(text);
    }
}
