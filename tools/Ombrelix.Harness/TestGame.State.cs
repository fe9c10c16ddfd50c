namespace Ombrelix.Harness;

// A way behind the screen, to set a game up and to see what it has become.
public sealed partial class TestGame
{
    /// <summary>The running game's manager of managers. A restart or a reload makes a new one.</summary>
    public GameManager Manager =>
        Scene.Find<GameManager>() ?? throw new InvalidOperationException("The main scene is not loaded.");

    public SaveManager Save => Manager.saveManager;

    public Currency Currency(EntityID currencyID) =>
        Manager.currencyManager.FindCurrencyByID(currencyID) ?? throw new KeyNotFoundException($"{currencyID} is no currency.");

    public BonusEntity Bonus(EntityID bonusID) =>
        Manager.bonusManager.FindBonusEntityByID(bonusID) ?? throw new KeyNotFoundException($"{bonusID} is no bonus.");
}
