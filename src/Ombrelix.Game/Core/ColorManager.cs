namespace Ombrelix.Game.Core;

/// <summary>The colours and marks that all screens share.</summary>
public sealed class ColorManager : Manager
{
    public Color canAfford;
    public Color cannotAfford;
    public Color undiscoveredColor;
    public Color positiveColour;

    /// <summary>The tint of a currency that is shown but cannot be used yet.</summary>
    public Color inactiveColour;
    public Sprite checkMark = null!;
    public Sprite crossMark = null!;
    public Func<ConfirmButton> currencyInfoButton = null!;
    public SpacerEntity spacer = null!;

    public Color GetColorNow(ColorID colorID) => colorID switch
    {
        ColorID.CanAfford => canAfford,
        ColorID.CannotAfford => cannotAfford,
        _ => Color.White,
    };
}
