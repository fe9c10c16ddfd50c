namespace Ombrelix.Game.Entities.Combat;

/// <summary>The figure on a defender: its health while a fighter is held, and then the damage that it took.</summary>
public sealed class HealthDisplayElement : GameClass
{
    const float FadeSeconds = .1f, HealthHeight = -.3f, DamageHeight = .3f;

    public Label healthText = null!;
    public Color damageColor;

    Tween? damageSequence;

    bool IsShowingDamage => damageSequence is { IsPlaying: true };

    public void UpdateSortingOrder(int number) => healthText.SortingOrder = number + 4;

    public void ShowElement(int health)
    {
        Show(health, Color.White.WithAlpha(healthText.Color.A), HealthHeight);
        healthText.Tween().Fade(1, FadeSeconds);
    }

    public void HideElement(bool instant)
    {
        // The drag ends in the same frame as the blow lands, and must not take its figure away.
        if (!IsShowingDamage)
            healthText.Tween().Fade(0, instant ? 0 : FadeSeconds);
    }

    public void DisplayDamage(int value)
    {
        Show(value, damageColor, DamageHeight);
        damageSequence = healthText.Tween().Fade(0, 0).Fade(1, FadeSeconds).Wait(.5f).Fade(0, FadeSeconds).Call(() =>
        {
            healthText.Y = HealthHeight;
            healthText.Text = "";
        });
    }

    void Show(int figure, Color color, float height)
    {
        damageSequence?.Kill();
        healthText.Text = ConvertToNiceNumber(figure);
        healthText.Color = color;
        healthText.Y = height;
    }
}
