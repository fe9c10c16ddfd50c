namespace Ombrelix.Game.UI.Info;

/// <summary>A short column of amounts, each beside the icon of its currency, for a figure that speaks of several stores.</summary>
public sealed class StoreFigures : Node
{
    public Image[] icons = [];
    public Label[] amounts = [];

    /// <summary>One row for each store, in order; the rows left over are hidden.</summary>
    public void Show(IReadOnlyList<(Sprite? Icon, string Amount)> stores)
    {
        for (var row = 0; row < amounts.Length; row++)
        {
            var shown = row < stores.Count;
            icons[row].Active = amounts[row].Active = shown;
            if (!shown)
                continue;
            icons[row].Sprite = stores[row].Icon;
            amounts[row].Text = stores[row].Amount;
        }
    }
}
