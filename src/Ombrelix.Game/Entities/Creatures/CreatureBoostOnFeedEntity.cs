using System.Globalization;

namespace Ombrelix.Game.Entities.Creatures;

/// <summary>A creature that does nothing on the board, but leaves a lasting bonus when it is eaten.</summary>
public sealed class CreatureBoostOnFeedEntity : CreatureBoosterEntity
{
    public string shortBoostText = "";

    public override SmallInfoPanel SmallInfoPanelToShow() => SmallInfoPanel.BonusInfo;

    public override string GetCapBoost() =>
        string.Create(CultureInfo.InvariantCulture, $"+{bonusEntity.GetBonusAmountByIndex(0) * 100:0.####}%");

    public override void UpdateBonusValues() { }

    public override void OnInitializeSpecific() { }

    public override void OnEaten()
    {
        bonusEntity.PurchaseOrUnlockEntity(null);
        GetDevourerManager().activeDevourer?.resourceDisplayElement.ShowText($"{GetCapBoost()} {shortBoostText}", null);
    }
}
