namespace Ombrelix.Harness;

// Skins, discoveries and codes.
public sealed partial class TestGame
{
    public CharacterSkinEntity Skin(EntityID skinID) =>
        Manager.skinManager.FindSkinByID(skinID) ?? throw new KeyNotFoundException($"{skinID} is no skin.");

    public TestGame WithSkins(params EntityID[] skinIDs)
    {
        Array.ForEach(skinIDs, skinID => Skin(skinID).Unlock());
        Manager.UpdateBonusValues();
        return this;
    }

    public TestGame WithDiscovered(params EntityID[] entityIDs)
    {
        Array.ForEach(entityIDs, entityID => Template(entityID).Discover());
        return this;
    }

    /// <summary>Types a code on the options screen. A dialog that this opens is left open.</summary>
    public void Redeem(string code)
    {
        Open(UIID.Options);
        Tap(Manager.cheatManager.inputField);
        Type(code);
        Press(Key.Enter);
        Settle();
    }

    /// <summary>Opens a tab of the cheat dialog from the screen of a room.</summary>
    public void OpenCheats(string tab)
    {
        Tap("IconCheats");
        Settle();
        Tap(tab);
    }
}
