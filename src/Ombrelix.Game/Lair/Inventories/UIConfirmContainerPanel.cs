namespace Ombrelix.Game.Lair.Inventories;

/// <summary>Asks before a container is bought or enlarged.</summary>
public sealed class UIConfirmContainerPanel : UIConfirmPanel
{
    public override string GetInstructionText() => (activeGameEntity as BonusEntityContainer)?.notOwnedText ?? "";
}
