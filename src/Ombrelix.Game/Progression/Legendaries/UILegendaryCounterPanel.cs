/*
 * Shows a counter's boost text, or question marks until every legendary it resolves is discovered;
 * the same test decides what a press opens. Subclasses supply the undiscovered message and call
 * ShowLegendary for their icons.
 */
namespace Ombrelix.Game.Progression.Legendaries;

/// <summary>A counter, with what it adds at present. Pressing it explains it, once its legendaries are known.</summary>
public abstract class UILegendaryCounterPanel : UIPanel
{
    protected LegendaryCounterEntity Counter => (LegendaryCounterEntity)activeGameEntity!;

    protected abstract string UndiscoveredText { get; }

    public override void UpdatePanel() => mainName?.Text = Counter.IsDiscovered() ? Counter.GetBoostText() : "???";

    public override void OnPressPrimary()
    {
        if (Counter.IsDiscovered())
            ShowConfirmPanel(ConfirmID.SimpleText, Counter);
        else
            ShowMainMessage(UndiscoveredText, high: false);
    }

    protected void ShowLegendary(Animator icon, int number, bool isLit)
    {
        // The number indexes the resolved list, so it must be below that list's count.
        var legendary = Counter.GetAllLegendaryEntities()[number];
        icon.Sprite = legendary.GetEntityIcon();
        icon.Set = legendary.GetAnimatedIcon();
        icon.SetTrigger("Icon");
        // A random phase keeps neighbouring icons from moving in step.
        icon.Phase = Random.Unit();
        icon.Color = isLit ? Color.White : GetColorManager().undiscoveredColor;
    }
}
