namespace Ombrelix.Game.Entities;

/// <summary>The small mark on a board entity that cannot produce where it stands.</summary>
public sealed class NoProductionElement : GameClass
{
    public Image noproductionSprite = null!;

    public void UpdateSortingOrder(int number) => noproductionSprite.SortingOrder = number + 3;

    public void ShowNoProduction(bool state) => noproductionSprite.Active = state;
}
