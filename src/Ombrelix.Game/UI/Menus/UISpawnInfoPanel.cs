/*
 * Shows how close one character is to arriving, and steps through the available characters one
 * press at a time. ShowSpawn and ToggleSlots both go through BuildPanel, which stores the
 * character and runs UpdatePanel, so the words and the toggle button are current before the icon
 * pulses.
 */
namespace Ombrelix.Game.UI.Menus;

/// <summary>The card on the Dungeon's screen that follows one character's meter.</summary>
public sealed class UISpawnInfoPanel : UISpawnMeterPanel
{
    public GameButton toggleButton = null!;

    Tween? iconSequence;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        if (activeGameEntity is not CharacterEntity character)
            return;
        // Being due is tested before being spent, so a character standing in the lair reads "Lair"
        // even when its daily limit is met.
        var isDue = IsChampionInLair(character) || character.GetSpawnValue() >= character.spawnThreshold;
        var isSpent = !isDue && character.IsSpawnLimitMax();
        mainName?.Text = isDue ? "Lair" : isSpent ? "Max" : GetMeterText(character);
        mainName?.Color = isSpent ? GetColor(ColorID.CannotAfford) : Color.White;
        ShowToggleButton();
    }

    public void ShowToggleButton() => toggleButton.Active = GetCharacterManager().GetListOfAvailableCharacters().Count > 1;

    public void ShowSpawn(CharacterEntity? character)
    {
        BuildPanel(character);
        PulseIcon();
    }

    public void ToggleSlots()
    {
        var available = GetCharacterManager().GetListOfAvailableCharacters();
        // FindIndex gives -1 when the shown character is not in the list, so the next step lands
        // on index 0; with three available, index 2 wraps to 0 as well.
        var shown = available.FindIndex(character => character.entityID == activeGameEntity?.entityID);
        if (available.Count > 0)
            ShowSpawn(available[(shown + 1) % available.Count]);
    }

    public void PulseIcon()
    {
        iconSequence?.Kill();
        iconSequence = mainIcon?.Tween().Scale(1, 0).Scale(1.1f, .2f).Wait(.25f).Scale(1, .2f);
    }
}
