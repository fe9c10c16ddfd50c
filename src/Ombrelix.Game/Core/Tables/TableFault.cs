namespace Ombrelix.Game.Core.Tables;

/// <summary>An authoring mistake and where it is. The column is empty when the whole row is at fault.</summary>
public sealed record TableFault(string Table, string Row, string Column, string Problem)
{
    public override string ToString() => $"{Table}, row {Row}{(Column == "" ? "" : $", column {Column}")}: {Problem}";
}
