namespace Ombrelix.Game.UI.Menus;

/// <summary>Who may turn up in the lair, and how soon: champions on one tab, other visitors on the next.</summary>
public sealed class UISpawn : UIClassDisplayObjects
{
    const int VisitorsTab = 1;

    public override void BuildListOfEntities(IReadOnlyList<GameEntity> list) =>
        base.BuildListOfEntities(GetCharacterManager().GetEntityListBySlotID(GetMode()));

    public override void OpenPanel()
    {
        base.OpenPanel();
        GetTutorialManager().PlayTutorial(TutorialID.TutorialChampionSpawnUI);
        if (GetMode() == VisitorsTab)
            GetTutorialManager().PlayTutorial(TutorialID.TutorialMiscSpawnUI);
    }
}
