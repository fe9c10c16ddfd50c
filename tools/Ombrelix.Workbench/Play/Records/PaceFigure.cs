using System.Globalization;

namespace Ombrelix.Workbench.Play.Records;

/// <summary>One figure of the pace: what was measured, if it was reached, and the range that it is meant to lie in.</summary>
public sealed record PaceFigure(string Name, string Unit, double? Measured, double Least, double Most)
{
    public bool IsMet => Measured >= Least && Measured <= Most;
    public string Target => Least > 0 ? $"{Least} to {Most}" : $"at most {Most}";
    public string Value => Measured?.ToString("0.0", CultureInfo.InvariantCulture) ?? "never";

    public override string ToString() => $"{(IsMet ? "ok  " : "MISS")} {Name}: {Value} {Unit} ({Target})";
}
