/*
 * Lets game classes reach the managers without storing references to them. GetGameManager looks up
 * the GameManager in the node's scene, and the other manager getters read one of its fields, so
 * each call gives what the current scene holds. The node must therefore have joined a scene that
 * has a game manager; code that may run elsewhere asks HasGameManager first. A getter does not
 * check whether its manager has been initialized, so during start-up the order in
 * GameManager.InitializeManagers decides what can be relied on.
 */
namespace Ombrelix.Game.Core;

/// <summary>The base of nearly every game class. It holds no state, and reaches the managers through its scene.</summary>
public abstract partial class GameClass : Node
{
    /// <summary>False in the start scene, and before the node has joined a scene.</summary>
    public bool HasGameManager => InScene && Scene.Find<GameManager>() is not null;

    /// <summary>
    /// Looked up in the scene directly and not through GameManager, so it does not depend on one
    /// being there.
    /// </summary>
    public OutsideServices Services => Scene.Find<OutsideServices>()!;

    /// <summary>
    /// Throws instead of returning null, so a call from the wrong scene fails here, with the
    /// scene's name.
    /// </summary>
    public GameManager GetGameManager() =>
        Scene.Find<GameManager>() ?? throw new InvalidOperationException($"The scene {Scene.Name} has no game manager.");

    public AdvertManager GetAdvertManager() => GetGameManager().advertManager;
    public AchievementManager GetAchievementManager() => GetGameManager().achievementManager;

    public BestiaryManager GetBestiaryManager() => GetGameManager().bestiaryManager;

    public BlockDevourerRequestManager GetBlockDevourerRequestManager() => GetGameManager().blockDevourerRequestManager;

    public BonusManager GetBonusManager() => GetGameManager().bonusManager;

    public CharacterManager GetCharacterManager() => GetGameManager().characterManager;

    public CheatManager GetCheatManager() => GetGameManager().cheatManager;

    public ColorManager GetColorManager() => GetGameManager().colorManager;

    public ConversationManager GetConversationManager() => GetGameManager().conversationManager;

    public CurrencyManager GetCurrencyManager() => GetGameManager().currencyManager;

    public MessageManager GetMessageManager() => GetGameManager().messageManager;
    public DevourerManager GetDevourerManager() => GetGameManager().devourerManager;

    public IAPManager GetIAPManager() => GetGameManager().iapManager;

    public OfflineManager GetOfflineManager() => GetGameManager().offlineManager;

    public PrestigeManager GetPrestigeManager() => GetGameManager().prestigeManager;

    public SaveManager GetSaveManager() => GetGameManager().saveManager;

    public SkinManager GetSkinManager() => GetGameManager().skinManager;

    public ShopManager GetShopManager() => GetGameManager().shopManager;

    public SoundManager GetSoundManager() => GetGameManager().soundManager;

    public TradeManager GetTradeManager() => GetGameManager().tradeManager;

    public StatManager GetStatManager() => GetGameManager().statManager;

    public TaskManager GetTaskManager() => GetGameManager().taskManager;

    public TutorialManager GetTutorialManager() => GetGameManager().tutorialManager;

    public UIManager GetUIManager() => GetGameManager().uiManager;
}
