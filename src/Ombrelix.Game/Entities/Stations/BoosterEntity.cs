/*
 * Links a station to a BonusEntity, which supplies its name, its amount and its recalculation;
 * initialising the station also has the game manager update bonus values.
 */
namespace Ombrelix.Game.Entities.Stations;

/// <summary>A station whose bonus counts while it stands in the Dungeon.</summary>
public class BoosterEntity : StationEntity
{
    public BonusEntity bonusEntity = null!;

    public override SmallInfoPanel SmallInfoPanelToShow() => SmallInfoPanel.BonusInfo;

    /// <summary>
    /// The merge hint also disappears when the next level exists but its requirement has not
    /// passed.
    /// </summary>
    public override string GetSecondaryText() =>
        $"Increases {bonusEntity.GetEntityName()}.{(GetMergeResult(false) is null ? "" : " Merge to level up.")}";

    public string GetCapBoost() => bonusEntity.GetCurrentNiceBonusAmount();

    public override void UpdateBonusValues() => bonusEntity.UpdateBonusValues();

    public override void Initialize()
    {
        base.Initialize();
        GetGameManager().UpdateBonusValues();
    }
}
