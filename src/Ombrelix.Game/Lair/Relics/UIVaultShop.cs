namespace Ombrelix.Game.Lair.Relics;

/// <summary>The screen on which the Devourer's relic prizes are claimed.</summary>
public sealed class UIVaultShop : UIClassDisplayObjects
{
    public override void BuildListOfEntities(IReadOnlyList<GameEntity> list) =>
        base.BuildListOfEntities(GetVaultManager().GetEntityListBySlotID(GetMode()));
}
