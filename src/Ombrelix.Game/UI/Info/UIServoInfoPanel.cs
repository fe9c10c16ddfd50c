namespace Ombrelix.Game.UI.Info;

/// <summary>The Servo's panel, with the bonus of the resource that it is set to.</summary>
public sealed class UIServoInfoPanel : UIInfoPanel
{
    public Label titleText = null!;
    public Label bonusAmount = null!;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var servo = (ServoEntity)GetPhysicalEntity();
        titleText.Text = servo.GetBonusEntity().GetEntityName();
        bonusAmount.Text = servo.GetCapBoost();
    }
}
