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
        var legendary = Counter.GetAllLegendaryEntities()[number];
        icon.Sprite = legendary.GetEntityIcon();
        icon.Set = legendary.GetAnimatedIcon();
        icon.SetTrigger("Icon");
        icon.Phase = Random.Unit();
        icon.Color = isLit ? Color.White : GetColorManager().undiscoveredColor;
    }
}

/// <summary>The counter of one legendary.</summary>
public sealed class UILegendaryCounterSinglePanel : UILegendaryCounterPanel
{
    protected override string UndiscoveredText => "This Legendary has not been discovered.";

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var isPresent = ((LegendaryCounterSingleEntity)Counter).GetNumberOfEntities() > 0;
        ShowLegendary(animatedIcon!, 0, isPresent && Counter.IsDiscovered());
    }
}

/// <summary>The counter of a set of legendaries.</summary>
public sealed class UILegendaryCounterMultiplePanel : UILegendaryCounterPanel
{
    /// <summary>One for each legendary of the set.</summary>
    public Animator[] mainAnimators = [];

    protected override string UndiscoveredText => "You have not yet discovered all these Legendaries.";

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        foreach (var (number, icon) in mainAnimators.Index())
            ShowLegendary(icon, number, ((LegendaryCounterMultipleEntity)Counter).GetNumberOfEntities(number) > 0);
    }
}
