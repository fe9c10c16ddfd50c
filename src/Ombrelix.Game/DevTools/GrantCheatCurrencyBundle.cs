using System.Globalization;

namespace Ombrelix.Game.DevTools;

/// <summary>A code that any player can redeem once. Its name and description say why it cannot be redeemed now.</summary>
public sealed class GrantCheatCurrencyBundle : GrantCurrencyBundle
{
    public string cheatCode = "";

    /// <summary>The first and the last day, as dd-MM. Without a first day the code is good all year.</summary>
    public string startString = "";
    public string endString = "";
    public int prestigeRequirement;

    DateTime Now => Clock.GetLocalNow().DateTime;

    bool IsUsed => GetQuantity() != 0;

    public override void LoadData(TableRow row)
    {
        base.LoadData(row);
        cheatCode = row.GetString("cheatCode");
        startString = row.GetString("startString", "");
        endString = row.GetString("endString", "");
        prestigeRequirement = row.GetInt("prestigeRequirement", 0);
    }

    /// <summary>Pays out, or says why not, when the text is this code; tells whether it was.</summary>
    public bool PurchaseOrUnlockEntity(string checkString)
    {
        if (checkString != cheatCode)
            return false;
        if (IsUsed || !InDate() || !PassedPrestigeRequirement())
        {
            ShowConfirmPanel(ConfirmID.SimpleText, this);
            return true;
        }
        PurchaseOrUnlockEntity(spawnTile: null);
        IncreaseQuantity(1);
        return true;
    }

    public bool InDate() => startString == "" || (Now >= GetStartDate() && Now <= GetEndDate());

    public bool PassedPrestigeRequirement() => GetPrestigeManager().GetPrestigeLevel() >= prestigeRequirement;

    /// <summary>The start of that day in this year; none when the year has no such day.</summary>
    public DateTime? GetDate(string newString) =>
        DateTime.TryParseExact($"{newString}-{Now.Year}", "dd-MM-yyyy", CultureInfo.InvariantCulture, default, out var date)
            ? date
            : null;

    public DateTime? GetStartDate() => GetDate(startString);

    public DateTime? GetEndDate() => GetDate(endString)?.AddDays(1);

    public override string GetEntityName() => IsUsed ? "Already Used" : !InDate() ? "Not in Date" : "Not Available";

    public override string GetEntityDesc() =>
        IsUsed ? $"The code '{cheatCode}' has already been used."
        : !InDate() ? $"The code can only be claimed between {Describe(startString)} and {Describe(endString)}."
        : "You must progress further to use this code.";

    string Describe(string day) => GetDate(day)?.ToShortDateString() ?? day;
}
