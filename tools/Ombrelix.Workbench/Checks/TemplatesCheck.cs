namespace Ombrelix.Workbench.Checks;

/// <summary>Whatever is asked for by its identifier is there, in whichever look it is asked for.</summary>
public sealed class TemplatesCheck : GameCheck
{
    // The inventories are widgets of the rooms, and the tutorial is a layer over the screens.
    static readonly UIID[] NoScreens = [UIID.None, UIID.Inventory, UIID.Tutorial];

    // A tile is locked, and a relic taken off its pedestal, without a question.
    static readonly ConfirmID[] NoDialogs = [ConfirmID.None, ConfirmID.LockTile, ConfirmID.DeactivateRelic];

    public override string Name => "Every screen is built, and every dialog in every look";

    protected override IEnumerable<string> FindFaults(GameManager game) =>
    [
        .. from uiID in Enum.GetValues<UIID>().Except(NoScreens)
           where game.uiManager.FindUI(uiID) is null
           select $"There is no screen {uiID}.",
        .. from look in Enum.GetValues<ConfirmPanelType>()
           from confirmID in Enum.GetValues<ConfirmID>().Except(NoDialogs)
           let count = game.uiManager.GetConfirmationUI().GetTemplates(look).Count(template => template.ConfirmID == confirmID)
           where count != 1
           select $"There are {count} dialogs {confirmID} in the look {look}, and there must be one.",
    ];
}
