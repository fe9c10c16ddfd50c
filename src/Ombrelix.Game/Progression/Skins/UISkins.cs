namespace Ombrelix.Game.Progression.Skins;

/// <summary>The skins screen, with a tab each for the Necromancer, the Devourer and the tip stone.</summary>
public sealed class UISkins : UIClassDisplayObjects
{
    public override void BuildListOfEntities(IReadOnlyList<GameEntity> list) =>
        entitiesToBuild = GetSkinManager().GetEntityListBySlotID(GetMode());

    public override void OpenPanel()
    {
        base.OpenPanel();
        if (GetMode() == 0 && GetShopManager().shopRequirement.CheckRequirements())
            GetTutorialManager().PlayTutorial(TutorialID.TutorialSkinsUI);
    }
}
