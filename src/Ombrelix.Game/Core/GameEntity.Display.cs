namespace Ombrelix.Game.Core;

// What lists, panels and dialogs ask of an entity.
public partial class GameEntity
{
    public string entityName = "";
    public string entityDesc = "";
    public Sprite? entityIcon;

    /// <summary>The panel that shows this entity in a list, in place of the list's own.</summary>
    public Func<UIPanel>? uiPanelOverride;

    public virtual Func<UIPanel>? GetPanelOverride() => uiPanelOverride;

    /// <summary>The dialog that buying this entity opens.</summary>
    public virtual ConfirmID ShowConfirmOnPurchase() => ConfirmID.None;

    public virtual string GetEntityName() => entityName;

    public virtual string GetEntityDesc() => entityDesc;

    public virtual string GetSecondaryText() => "";

    public virtual string GetPlayerFacingLevel() => "Lvl " + ConvertToFullNumber(GetQuantity() + 1.0);

    protected const string CannotAffordText = "You cannot afford this.";

    /// <summary>Why a purchase was refused: what is missing and how much of it, where the price is what stands in the way.</summary>
    public virtual string GetCannotAffordMessage() => purchaseRequirement?.DescribeShortfall() ?? CannotAffordText;

    public virtual Sprite? GetEntityIcon() => entityIcon;

    public virtual AnimationSet? GetAnimatedIcon() => null;

    public virtual bool IsEntityFacingLeft() => true;

    public virtual void ChangedDirection(bool leftFacing) { }

    public virtual bool ShowGameEntityInList() => true;

    public virtual bool DoesEntityLevelUp() => GetMaxQuantity() > 1;

    public virtual SmallInfoPanel SmallInfoPanelToShow() => SmallInfoPanel.Normal;
}
