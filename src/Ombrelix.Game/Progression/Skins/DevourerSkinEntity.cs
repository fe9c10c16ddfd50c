namespace Ombrelix.Game.Progression.Skins;

/// <summary>A skin for the Devourer, with one look for each stage of its growth.</summary>
public sealed class DevourerSkinEntity : CharacterSkinEntity
{
    public AnimationSet[] skinAnimators = [];

    /// <summary>How many of the looks the Devourer has grown into.</summary>
    public int GetMaxAvailableSkin() =>
        Math.Min(skinAnimators.Length, GetDevourerManager().GetNumberOfUnlockedDevourerRequestSlots() + 1);

    public AnimationSet? GetAnimatedIcon(int number) =>
        number >= 0 && number < GetMaxAvailableSkin() ? skinAnimators[number] : skinAnimator;

    public override AnimationSet? GetAnimatedIcon() => GetAnimatedIcon(GetDevourerManager().GetDevourerVisualLevel());

    /// <summary>The look before or after this one, going round those that are available.</summary>
    public int StepLook(int number, int modifier) => Wrap(number + modifier, GetMaxAvailableSkin());

    public void ShowLook(Animator? icon, int number)
    {
        icon?.Set = GetAnimatedIcon(number);
        icon?.SetTrigger("IconIdle");
    }
}
