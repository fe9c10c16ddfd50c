namespace Ombrelix.Game.UI.Menus;

/// <summary>The spell book, with a tab for each page.</summary>
public sealed class UISpells : UIRuneMenu
{
    public override void BuildListOfEntities(IReadOnlyList<GameEntity> list) =>
        base.BuildListOfEntities(GetBonusManager().GetEntityListBySlotID(GetMode()));
}
