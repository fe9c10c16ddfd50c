namespace Ombrelix.Game.UI.Menus;

/// <summary>A panel that tells how near a character is to arriving.</summary>
public abstract class UISpawnMeterPanel : UIPanel
{
    public bool IsChampionInLair(CharacterEntity character) =>
        GetDungeonManager().FindEntityOnGameBoard(character.entityID, randomise: false) is not null;

    // 100% would promise somebody who has not come.
    protected static string GetMeterText(CharacterEntity character) =>
        ConvertToNiceNumber(Math.Min(character.GetSpawnThresholdAsPercentage(), 99)) + "%";
}
