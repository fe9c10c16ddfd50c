namespace Ombrelix.Game.Feeding.Cravings;

/// <summary>The switch for one family's craving block, or what it takes to get it.</summary>
public sealed class UIBlockDevourerRequestPanel : UIPanel
{
    public ConfirmButton confirmButton = null!;
    public Node checkMark = null!;
    public Node crossMark = null!;

    public override void UpdatePanel()
    {
        if (activeGameEntity is not BlockDevourerRequestEntity block)
            return;
        SetUpStandardEntityValues();
        var (isUsable, isDiscovered) = (block.CanAfford(), block.GetDiscoverCreature().IsDiscovered());
        mainButton!.SetInteractability(isUsable);
        ownedPanel!.Active = isUsable;
        purchasePanel!.Active = !isUsable;
        checkMark.Active = !block.IsBlocked();
        crossMark.Active = block.IsBlocked();
        // The level opens the switch alone: the family may be met, craved and eaten long before.
        secondaryText!.Text =
            isDiscovered ? $"Can block from Lvl {ConvertToFullNumber(block.devourerLevel)}" : "Not Discovered";
        confirmButton.Active = isDiscovered;
        confirmButton.gameEntity = block.GetDiscoverCreature();
        mainIcon!.Color = isDiscovered ? Color.White : GetColorManager().undiscoveredColor;
        if (!isDiscovered)
            mainName!.Text = "???";
    }

    public override void OnPressPrimary()
    {
        (activeGameEntity as BlockDevourerRequestEntity)?.ToggleBlock();
        GetUIManager().UpdatePanels();
    }
}
