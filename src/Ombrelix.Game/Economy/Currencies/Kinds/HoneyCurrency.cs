namespace Ombrelix.Game.Economy.Currencies.Kinds;

/// <summary>The bees' currency. Gaining it raises the event's score, and spending it takes nothing off.</summary>
public sealed class HoneyCurrency : Currency
{
    public override void IncreaseQuantity(int quantity)
    {
        if (quantity > 0)
            GetEventManager().IncreaseEventScore(GetEventManager().ScoreModifier() * quantity, EntityID.Event1Buzzlewick);
        base.IncreaseQuantity(quantity);
    }
}
