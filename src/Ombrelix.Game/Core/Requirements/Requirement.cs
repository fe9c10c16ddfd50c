namespace Ombrelix.Game.Core.Requirements;

/// <summary>A condition for unlocking something, which can remember that it once passed.</summary>
public class Requirement : GameClass
{
    /// <summary>Once passed, stay passed for good. This needs a <see cref="saveString"/> of its own.</summary>
    public bool saveOnceUnlocked;
    public string saveString = "";

    /// <summary>Pass without further question from the first prestige on.</summary>
    public bool orPrestige;

    bool isUnlocked;
    bool alreadyChecked;

    string SaveKey => "RequirementSaveString" + saveString;

    public bool CheckRequirements()
    {
        if ((orPrestige && GetPrestigeManager().GetPrestigeLevel() > 0) || HasAlreadyPassed())
            return true;
        if (!CheckRequirementsSpecific())
            return false;
        GetSaveManager().SetSaveInt(SaveKey, 1);
        isUnlocked = true;
        return true;
    }

    public virtual bool CheckRequirementsSpecific() => true;

    /// <summary>Why what this guards is shut, and what opens it; empty when there is nothing useful to say.</summary>
    public virtual string GetLockedText() => "";

    bool HasAlreadyPassed()
    {
        if (!saveOnceUnlocked)
            return false;
        if (!isUnlocked && !alreadyChecked)
        {
            alreadyChecked = true;
            isUnlocked = GetSaveManager().GetSaveInt(SaveKey) == 1;
        }
        return isUnlocked;
    }
}
