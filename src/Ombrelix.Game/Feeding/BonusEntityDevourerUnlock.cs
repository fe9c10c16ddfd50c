namespace Ombrelix.Game.Feeding;

/// <summary>The reward that makes the Devourer appear.</summary>
public sealed class BonusEntityDevourerUnlock : BonusEntitySingle
{
    public override void Unlock()
    {
        base.Unlock();
        GetDevourerManager().activeDevourer?.UpdateActivity();
        GetSoundManager().ChangeMainTheme();
    }
}
