namespace Ombrelix.Game.UI.Displays;

/// <summary>A bar that fills from the left, with its value as a fraction, a percentage or the time left.</summary>
public sealed class ProgressBar : GameClass
{
    public required Node progressBar;
    public float barlength;
    public Label? barText;
    public bool isPercent;
    public bool isTime;
    public bool fullNumber;
    public Image? barImage;

    /// <summary>How much of a bar of the given length is filled, in steps of a hundredth.</summary>
    public static float Fill(double current, double max, float length) =>
        max == 0 ? 0 : length * (float)Math.Round(Math.Clamp(current / max, 0, 1), 2, MidpointRounding.ToEven);

    public float GetProgressPercentage(double current, double max) => Fill(current, max, barlength);

    public void UpdateProgressBar(double current, double max)
    {
        progressBar.Width = GetProgressPercentage(current, max);
        barText?.Text = Describe(current, max);
    }

    string Describe(double current, double max)
    {
        if (isPercent)
            return ConvertToNiceNumber(max == 0 ? 0 : current / max * 100) + "%";
        if (isTime)
            return ConvertToTime(max - current, showSeconds: true);
        return fullNumber
            ? $"{ConvertToFullNumber(current)}/{ConvertToFullNumber(max)}"
            : $"{ConvertToNiceNumber(current)}/{ConvertToNiceNumber(max)}";
    }
}
