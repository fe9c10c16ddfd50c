namespace Ombrelix.Game.UI.Displays;

/// <summary>The entries of a drop table that the player may know of.</summary>
public sealed class DropTableDisplay : GameClass
{
    public DropTableDisplayElement[] displayElements = [];

    /// <summary>One behind each element.</summary>
    public Node[] displayBackgrounds = [];
    public Node background = null!;

    /// <summary>Answers how many entries are shown.</summary>
    public int BuildDropTable(DropTable dropTable)
    {
        var shown = 0;
        foreach (var (i, element) in displayElements.Index())
        {
            element.Active = displayBackgrounds[i].Active = IsShown(dropTable, i);
            if (!element.Active)
                continue;
            element.icon.Sprite = dropTable.GetSpecificEntity(i)?.GetEntityIcon();
            element.chance.Text = ConvertToFullNumber(dropTable.GetEntityChance(i) * 100) + "%";
            shown++;
        }
        background.Sized(shown * 100 + 35, 190);
        return shown;
    }

    static bool IsShown(DropTable dropTable, int i) =>
        dropTable.entityIDs.ElementAtOrDefault(i) != EntityID.None && dropTable.IsDropVisible(i) && !dropTable.IsDropLocked(i);
}
