/*
 * Holds the references through which a scene's managers are reached, together with the state that
 * concerns the whole game: whether it is initialized, whether the scene is reloading and how long
 * the player has been idle. Once started, a routine calls ActionsPerSecond about once a second,
 * and a failed tick is logged without ending it. A second routine adds up idle time frame by
 * frame, which InteractedWithGame sets back to zero. A reload can save first, then asks the stage
 * to load the same scene by name.
 */
namespace Ombrelix.Game.Core;

/// <summary>The manager of managers, one to a scene: it starts them, ticks them and passes on what concerns several.</summary>
public sealed partial class GameManager : Manager
{
    /// <summary>
    /// The null! on these fields only quiets the compiler. Each must be assigned before it is used,
    /// or the first call through it throws.
    /// </summary>
    public AchievementManager achievementManager = null!;
    public AdvertManager advertManager = null!;
    public BestiaryManager bestiaryManager = null!;
    public BlockDevourerRequestManager blockDevourerRequestManager = null!;
    public BonusManager bonusManager = null!;
    public CameraManager cameraManager = null!;
    public CharacterManager characterManager = null!;
    public CheatManager cheatManager = null!;
    public ColorManager colorManager = null!;
    public CombatEntityManager combatEntityManager = null!;
    public ConversationManager conversationManager = null!;
    public CreatureManager creatureManager = null!;
    public CurrencyManager currencyManager = null!;
    public DevourerManager devourerManager = null!;
    public DropTableManager dropTableManager = null!;
    public DungeonManager dungeonManager = null!;
    public IAPManager iapManager = null!;
    public EventManager eventManager = null!;
    public ImportManager importManager = null!;
    public InventoryManager inventoryManager = null!;
    public ItemManager itemManager = null!;
    public LairManager lairManager = null!;
    public LobbyManager lobbyManager = null!;
    public MessageManager messageManager = null!;
    public OfflineManager offlineManager = null!;
    public PrestigeManager prestigeManager = null!;
    public RelicBoxManager relicBoxManager = null!;
    public SaveManager saveManager = null!;
    public SkinManager skinManager = null!;
    public SeasonalManager seasonalManager = null!;
    public ShopManager shopManager = null!;
    public SoundManager soundManager = null!;
    public StationManager stationManager = null!;
    public StatManager statManager = null!;
    public TaskManager taskManager = null!;
    public TradeManager tradeManager = null!;
    public TutorialManager tutorialManager = null!;
    public UIManager uiManager = null!;
    public VaultManager vaultManager = null!;

    /// <summary>
    /// OfflineManager ignores pauses and returns while this is false.
    /// </summary>
    bool initialized;
    bool sceneReloading;
    /// <summary>
    /// In seconds. MessageManager holds back its rating prompt until this passes 3.
    /// </summary>
    float timeSinceLastInteraction;

    public static TargetPlatform GetTargetPlatformNow() => TargetPlatform.Desktop;

    /// <summary>A time such as 1d2h5m, in whole seconds rounded up. Seconds show anyway when nothing else would.</summary>
    public static string ConvertDoubleToTime(double doubleToConvert, bool showSeconds, bool showMinutes)
    {
        if (doubleToConvert == 0)
            return "---";
        // The sign comes off before rounding, so negative times round away from zero too: -90.5
        // becomes 91 and reads "-1m31s" with minutes and seconds shown.
        var total = (long)Math.Ceiling(Math.Abs(doubleToConvert));
        // Each unit keeps what the larger one leaves over, and a zero unit is left out: 93785
        // gives "1d2h", then "3m" and "5s" if asked for.
        var text = Unit(total / 86400, "d") + Unit(total / 3600 % 24, "h");
        if (showMinutes)
            text += Unit(total / 60 % 60, "m");
        if (showSeconds || text == "")
            text += Unit(total % 60, "s");
        return doubleToConvert < 0 ? "-" + text : text;

        static string Unit(long count, string letter) => count > 0 ? count + letter : "";
    }

    public bool IsInitialized() => initialized;

    public bool IsSceneReloading() => sceneReloading;

    public bool IsInLockMode() => uiManager.IsActiveUI(UIID.Lock);

    public string GetVersionNumber() => Platform.Version;

    public void InteractedWithGame() => timeSinceLastInteraction = 0;

    public float GetTimeSinceLastInteraction() => timeSinceLastInteraction;

    /// <summary>Drops the whole scene at the end of the frame and builds it again from the save file.</summary>
    public void ReloadScene(bool save)
    {
        // Raised before the save, so code that runs during it can already see the reload coming.
        sceneReloading = true;
        if (save)
            saveManager.ManualSave(saveEvenIfEmpty: false, saveToCloud: false);
        Scene.Stage.LoadScene(Scene.Name);
    }

    protected override void OnCreate() => Scene.Provide(this);

    protected override void OnStart() => StartRoutine(Tick());

    IEnumerable<Wait> Tick()
    {
        while (true)
        {
            try
            {
                ActionsPerSecond();
            }
            catch (Exception error)
            {
                // One bad tick must not be the last.
                Log.Error(error.ToString());
            }
            // Outside the try because C# allows no yield return in a try block that has a catch. A
            // failed tick therefore waits its second as well.
            yield return Wait.Seconds(1);
        }
    }

    IEnumerable<Wait> TimeInteraction()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            // A drag counts as interaction for as long as it is held, so idle time starts from
            // zero when it ends.
            timeSinceLastInteraction = DraggedInstance is null ? timeSinceLastInteraction + Scene.DeltaTime : 0;
        }
    }
}
