using Ombrelix.Scenes;
using Ombrelix.Scenes.Building;
using Ombrelix.Scenes.Layouts;
using Ombrelix.Scenes.UI;

namespace Ombrelix.Harness;

// Stand-ins that are made of the game's own pieces, for trying those pieces by themselves.
public sealed partial class TestGame
{
    public UIBuilder Builder => Scene.Find<UIBuilder>()!;

    /// <summary>A ware with two levels of the same price. It is saved and pictured under the given identifier.</summary>
    public Ware Ware(EntityID entityID, params (EntityID Currency, int Amount)[] price) => Manager.Add(new Ware
    {
        entityID = entityID,
        entityName = "Odds and Ends",
        entityDesc = "Found behind the Devourer. Hardly chewed at all, and still warm in places.",
        entityIcon = Art.Find(entityID.ToString()),
    }.WithCost(new() { segments = [.. price.Select(TwoLevels)] }));

    /// <summary>Puts a standard list of the entities in the place of a screen; each price opens a dialog.</summary>
    public UIClassDisplayObjects SampleList(UIID uiID, Page page, params GameEntity[] entities)
    {
        UI.allUI.RemoveAll(screen => screen.uiID == uiID);
        return Builder.ListScreen(uiID, new UIClassDisplayObjects { entitiesToBuild = entities }, page, () =>
        {
            var panel = new UIPanel();
            var price = Layout.PriceButton(panel, ConfirmID.PurchaseWithIconAndDesc, page.Look);
            return Layout.EntityRow(panel, price, Builder.CardBox(page.Look));
        });
    }

    static CurrencyBundleSegment TwoLevels((EntityID Currency, int Amount) cost) =>
        new([cost.Currency], [cost.Amount, cost.Amount]);
}
