namespace Ombrelix.Game.Entities;

/// <summary>How strongly the player is warned before something is fed to the Devourer.</summary>
public enum EatWarning
{
    None,
    Weak,
    Strong,
    FoodWaste,
    PotionWaste,
    Sell,
}
