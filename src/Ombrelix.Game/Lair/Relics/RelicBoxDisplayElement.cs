/*
 * Shows one entry of a relic box, chosen by its index in the box's parallel arrays.
 */
namespace Ombrelix.Game.Lair.Relics;

/// <summary>One relic that a box may hold, with its chance.</summary>
public sealed class RelicBoxDisplayElement : GameClass
{
    public Image icon = null!;
    public Label chance = null!;
    public InfoButton infoButton = null!;

    public void UpdateDisplay(RelicBoxEntity relicBox, int index)
    {
        // A weight of 1 in a total of 4 gives .25, shown as 25%.
        chance.Text = ConvertToFullNumber(relicBox.GetEntityChance(index) * 100) + "%";
        icon.Sprite = relicBox.GetSpecificEntity(index)?.GetEntityIcon();
        infoButton.storedID = relicBox.entityIDs[index];
    }
}
