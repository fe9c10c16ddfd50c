namespace Ombrelix.Harness;

// The screens of the rooms, and what opens their menus.
public sealed partial class TestGame
{
    /// <summary>The panel under the board.</summary>
    public UIPanel SelectionPanel => ((UIRoom)UI.activeUI!).activePanel!;

    /// <summary>The texts on show in one part of the screen.</summary>
    public static List<string> TextsOf(Node node) =>
        [.. ShownBelow(node).OfType<Label>().Select(label => label.Text).Where(text => text.Length > 0)];

    /// <summary>Grants a level of each bonus for nothing.</summary>
    public TestGame WithBonuses(params EntityID[] bonusIDs)
    {
        foreach (var bonusID in bonusIDs)
            Bonus(bonusID).PurchaseOrUnlockSuccessful(null, fromInventory: false);
        Settle();
        return this;
    }

    /// <summary>Selects a tile and opens the info screen from its panel.</summary>
    public void ExplainTile(int index)
    {
        TapTile(index);
        Tap("Info");
        Settle();
    }
}
