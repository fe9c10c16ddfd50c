/*
 * Walks all cheat code bundles in the game's tree and tests each for a text that can be typed and
 * for a window of dates in the right order.
 */
namespace Ombrelix.Workbench.Checks;

/// <summary>The field takes only short upper-case texts, and a window is read within one year.</summary>
public sealed class CodesCheck : GameCheck
{
    public override string Name => "Every code can be typed, on some day";

    protected override IEnumerable<string> FindFaults(GameManager game)
    {
        foreach (var code in game.Subtree().OfType<GrantCheatCurrencyBundle>())
        {
            if (code.cheatCode.Length is 0 or > CheatManager.MaxCodeLength || code.cheatCode.Any(char.IsLower))
                yield return $"The code \"{code.cheatCode}\" cannot be typed.";
            // Equal days fail too, and so does a window across New Year, such as 30-12 to 02-01.
            if (code.startString != "" && !(code.GetStartDate() < code.GetEndDate()))
                yield return $"The code \"{code.cheatCode}\" needs two days of the form dd-MM, the first before the last.";
        }
    }
}
