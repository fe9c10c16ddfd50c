namespace Ombrelix.Game.UI.PopUps;

/// <summary>An amount just gained or lost, which pulses once on the screen.</summary>
public sealed class ResourceGainedElement : GameClass
{
    public Label amountText = null!;

    Tween? textSequence;

    public void ShowResource(string text, bool positive)
    {
        amountText.Text = text;
        amountText.Color = positive ? GetColorManager().positiveColour : GetColorManager().cannotAfford;
        textSequence?.Kill();
        textSequence = amountText.Tween().Scale(0, 0).Scale(1, .05f).Wait(.3f).Scale(.42f, .1f).Scale(.22f, .1f).Scale(0, .1f);
    }
}
