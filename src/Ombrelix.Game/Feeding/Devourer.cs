namespace Ombrelix.Game.Feeding;

/// <summary>The pet in the Dungeon's arch. It has no tile, eats what is dropped on it and grows with its cravings.</summary>
public sealed partial class Devourer : CharacterEntity
{
    const float MouthFadeSeconds = .3f;
    const float RequestRewardShift = -.5f;

    public Animator devourerHead = null!;
    public ResourceDisplayElement resourceDisplayElement = null!;
    public ResourceDisplayElement resourceDisplayElementRequest = null!;

    /// <summary>Over the Devourer while a meal is held there: what the meal would count for, and what it would lose.</summary>
    public Label foretaste = null!;

    /// <summary>Moves aside while the reward of a craving shows, so that the two pop-ups do not cover each other.</summary>
    public Node holder = null!;
    public Collider boxCollider = null!;

    /// <summary>A loop that is faded in while the mouth is open.</summary>
    public AudioSource mainAudioSource = null!;
    public List<AudioClip> swallowSound = [];

    // One entry for each stage of growth.
    public List<MainTheme> devourerThemes = [];
    public List<Vector2> devourerOffset = [];
    public List<Vector2> devourerSize = [];

    Tween? mouthFade;

    int GrowthStage => GetDevourerManager().GetNumberOfUnlockedDevourerRequestSlots();

    Currency Food => GetCurrencyManager().FindCurrencyByID(EntityID.CurrencyFood)!;

    public override void Initialize()
    {
        base.Initialize();
        resourceDisplayElement.Initialize(null, hideIcon: true);
        resourceDisplayElementRequest.Initialize(Food.GetEntityIcon(), hideIcon: true);
        UpdateActivity();
        GetSoundManager().ChangeMainTheme();
        SetUpBoxCollider();
    }

    public override bool IsSpawnableCharacter() => false;

    // A newcomer's arch is explained by the tutorial; after the Time Machine nothing else says why it stands empty.
    public void UpdateActivity()
    {
        Active = GetDevourerManager().devourerUnlocked.IsUnlocked();
        if (GetDungeonManager().GetActiveDungeonHolder() is { } dungeon)
            dungeon.devourerAway.Active = !Active && GetTutorialManager().IsMasterTutorialComplete();
    }

    public MainTheme GetDevourerTheme() => devourerThemes.ElementAtOrDefault(GrowthStage) ?? devourerThemes[0];

    public void SetUpBoxCollider()
    {
        boxCollider.Size = devourerSize[GrowthStage];
        boxCollider.Position = devourerOffset[GrowthStage];
    }

    public override void SetRandomSkin(List<CharacterSkinEntity> newSkins)
    {
        if (newSkins.Count > 0)
            GetDevourerManager().SetDevourerVisualLevel(Random.Below(GrowthStage));
        base.SetRandomSkin(newSkins);
    }

    public override void UpdateSkinVisuals() => GetDevourerManager().activeDevourer?.UpdateVisuals();

    public void OpenMouth(bool state)
    {
        devourerHead.SetBool("MouthOpen", state);
        ChangeMouthOpenSound(state);
        if (!state)
            foretaste.Enabled = false;
    }

    /// <summary>Says over the open mouth what the meal held there would count for, and what it would lose.</summary>
    public void ShowForetaste(PhysicalEntity meal)
    {
        var told = ForetellStores(meal);
        foretaste.Enabled = told.Length > 0;
        foretaste.Text = Foretaste.Describe(told);
        foretaste.Color = told.Any(store => store.Lost > 0) ? GetColorManager().cannotAfford : Color.White;
    }

    /// <summary>Keeps the mouth shut on what is held over it, and says why, as the drop would.</summary>
    public void ShowRefusal(string? reason)
    {
        OpenMouth(false);
        foretaste.Enabled = reason is not null;
        foretaste.Text = reason ?? "";
        foretaste.Color = GetColorManager().cannotAfford;
    }

    public void SetHappy() => React("Happy");

    public void SetAngry() => React("Angry");

    public void ShowDevourerRequestReward(int amount)
    {
        resourceDisplayElementRequest.ShowTextWithExtra("+" + ConvertToNiceNumber(amount), "Craving!", Food.GetEntityIcon());
        StopRoutines();
        StartRoutine(StepAside());
    }

    void React(string mood)
    {
        OpenMouth(false);
        devourerHead.SetTrigger(mood);
    }

    void ChangeMouthOpenSound(bool state)
    {
        if (state && !IsSoundOn())
            return;
        if (state && !mainAudioSource.IsPlaying)
            mainAudioSource.Play();
        var volume = !state ? 0 : IsMusicOn() ? .6f : .4f;
        mouthFade?.Kill();
        mouthFade = this.Tween()
            .Value(() => mainAudioSource.Volume, value => mainAudioSource.Volume = value, volume, MouthFadeSeconds);
    }

    IEnumerable<Wait> StepAside()
    {
        holder.Position = new(RequestRewardShift, 0);
        yield return Wait.Seconds(1);
        holder.Position = Vector2.Zero;
    }
}
