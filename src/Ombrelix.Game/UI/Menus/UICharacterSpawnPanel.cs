namespace Ombrelix.Game.UI.Menus;

/// <summary>A character in the spawn menu: what draws it here and its meter, or the level that it waits for.</summary>
public sealed class UICharacterSpawnPanel : UISpawnMeterPanel
{
    public Node passedEntityCheckPanel = null!;
    public Node failedEntityCheckPanel = null!;
    public Label characterAppearText = null!;
    public Label? limit;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var character = (CharacterEntity)activeGameEntity!;
        var passed = character.PassedEntityRequirement();
        passedEntityCheckPanel.Active = passed;
        failedEntityCheckPanel.Active = !passed;
        if (passed)
            ShowMeter(character);
        else
            ShowRequirement(character);
    }

    void ShowRequirement(CharacterEntity character)
    {
        var required = character.entityRequirement?.requirementEntity?.entityID ?? EntityID.None;
        characterAppearText.Text = character.GetEntityName() + " requires";
        secondaryText?.Text = $"Lvl {GetDevourerManager().devourerLevel.FindRewardsLevelByID(required)} Devourer";
        mainName?.Text = "Locked";
    }

    void ShowMeter(CharacterEntity character)
    {
        var isHere = IsChampionInLair(character);
        mainDesc?.Text = isHere && character is ChampionEntity ? "Fight this champion to earn a reward." : character.spawnDesc;
        if (limit is not null && character.IsSpawnLimitMax())
            ShowBar(100, 100, "Daily Limit Met");
        else if (isHere)
            ShowBar(100, 100, "In Lair");
        else
            ShowBar(character.GetSpawnValue(), character.spawnThreshold, GetMeterText(character));
        var (count, most) = (character.GetCurrentSpawnNumber(), character.GetSpawnLimit());
        limit?.Enabled = character.HasSpawnLimit;
        limit?.Text = (isHere && count == 0 ? CameEarlier : "") + DescribeVisits(count, most);
    }

    // "0/1 times today" reads as a score; the limit and the day's count are said as a sentence instead.
    static string DescribeVisits(float count, int most)
    {
        var today = count == 0 ? "none yet" : $"{ConvertToFullNumber(count)} today";
        return most == 1 ? $"One visit a day: {today}." : $"Up to {ConvertToFullNumber(most)} visits a day: {today}.";
    }

    // The count starts again each day, but one who came the day before may still be in the lair, where nobody of the
    // kind arrives until it leaves; without a word on it, "In Lair" beside "0" times today reads as a mistake.
    const string CameEarlier = "This one came before today.\n";

    void ShowBar(double current, double max, string words)
    {
        progressBar?.UpdateProgressBar(current, max);
        progressBar?.barText?.Text = words;
    }
}
