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
        // It pops from a size that can already be read, a long gain shrunk to its room too, and fades where it stands
        // rather than shrinking away, which left it too small to read for most of its time.
        textSequence = amountText.Tween().Scale(.85f, 0).Scale(1, .05f).Wait(.5f).Fade(0, .3f);
    }
}
