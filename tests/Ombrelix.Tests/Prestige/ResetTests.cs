/*
 * Plays one trip of the time machine from a well-filled second run and checks the save file
 * against what the dialog says. One test takes a snapshot on each side of the trip and compares
 * them key by key, through tables that map each dialog line to a regular expression over save
 * keys. The other loads each save written during the trip into a fresh game and expects to find
 * either the old run or the new one. Both start from LateInASecondRun, which has to leave
 * something under every pattern, or the key checks fail.
 */
using System.Text.RegularExpressions;
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.Prestige;

/// <summary>What a prestige does to the save file.</summary>
public sealed class ResetTests
{
    // What a trip pays, what the new day draws afresh, and the game's own notes.
    const string Bookkeeping = "PrestigeLevel|MaxDevourerLevelQuantity|CurrencyShardQuantity|^EntityTrade|^Tutorial"
        + "|Time$|time$|TimeStamp|DataCount|SecondsPlayed|^Button|^Currency.*Discovered";

    // Each line of the dialog, with the keys that it speaks of.
    static readonly Dictionary<string, string> Kept = new()
    {
        ["The Vault and its relics"] = "^Vault",
        ["The Lobby, its doors and its aliens"] = "^Lobby|Roomunlocked|BonusUnlock",
        ["Experiments and alien upgrades"] = "Experimental|MutantUnlock|CratePrestige|RequestNumber|EndlessBoost",
        ["Skins and shop boosts"] = "Skin|ShopBoost",
        ["The slots of the Crate and the Cage"] = "BonusCrate|BonusCage",
        ["Bestiary and statistics"] = "Bestiary|^Entity.*Discovered|StatValue",
    };

    /// <summary>
    /// Keys matched here must read 0 after the trip. The lookahead spares just two tile links:
    /// Tile2Linked is skipped, while Tile12Linked still matches. The lookbehind leaves MutantUnlock
    /// keys to the table of kept things.
    /// </summary>
    static readonly Dictionary<string, string> Lost = new()
    {
        ["Everything in the Dungeon"] = @"^(Entity)?Tile(?![25]Linked)\d|ChargeTime",
        ["The Devourer's levels and their rewards"] =
            "VisualLevel$|Bonus(DevourerLevel|DevourerSlot|DungeonSize|SpellBook|Necromancer|.*Spawnable)",
        ["Food, cravings and craving blocks"] = "CurrencyFoodQuantity|^(Entity|EntityBlock)?DevourerRequest",
        ["Feats and what they unlocked"] = "TaskSlot|(?<!Mutant)Unlock(Unlocked|Quantity)",
        ["What is in the Crate and the Cage"] = "^Inventory",
        ["Spells, and visitors' progress"] = @"Tier\dSpell|SpawnValue|HealthTracker",
    };

    [Fact]
    public void The_dialog_promises_exactly_what_the_save_keeps_and_loses()
    {
        // The old state is saved before the dialog opens, and the promises are read before Deny
        // turns the trip down. Only then does the real trip run, so both snapshots lie around one
        // prestige.
        using var game = LateInASecondRun(new MemoryStore());
        var before = Saved(game);
        game.Tap("Activate");
        game.Settle();
        var (kept, lost) = (Promised("You keep", Kept), Promised("You lose", Lost));
        game.Deny();
        game.Settle();
        game.ActivateTimeMachine();
        game.WatchSequence();
        game.BeginAgain();
        var after = Saved(game);

        // The key is compared along with its value so that a failure names it. Shard keys are left
        // out because the trip pays into them.
        foreach (var key in kept.SelectMany(KeysOf).Where(key => !key.Contains("Shard")))
            Assert.Equal((key, before.GetString(key)), (key, after.GetString(key)));
        // KeysOf looks keys up in the old save, so a key that first appears after the trip is not
        // checked here.
        foreach (var key in lost.SelectMany(KeysOf))
            Assert.Equal((key, 0), (key, after.GetInt(key)));
        // Keys that may change without being promised as 0: three currencies that start full, the
        // links of tiles 2 and 5, and the bookkeeping.
        var promised = string.Join('|', [.. lost, "Currency(Mana|Slime|DarkEnergy)Quantity", "^Tile[25]Linked", Bookkeeping]);
        // The reverse check: a key of the old save that changed must match a promise or an
        // exception. A new kind of saved value that a prestige alters fails here until a table
        // covers it.
        Assert.DoesNotContain(
            before.GetDict().Keys, key => before.GetString(key) != after.GetString(key) && !Regex.IsMatch(key, promised));
        Assert.All([CurrencyMana, CurrencySlime, CurrencyDarkEnergy], id => Assert.True(game.Currency(id).IsQuantityMax()));

        // The lines under the heading, and the currencies that are pictured there.
        string[] Promised(string heading, Dictionary<string, string> keys)
        {
            // The list is found through its heading, so the heading is its first text and is
            // skipped below.
            var list = game.Find<Label>(label => label.Text == heading).Parent!;
            var pictures = list.Subtree().OfType<Image>().Where(image => image.IsActiveInScene).Select(image => image.Shown);
            var pictured = game.Manager.currencyManager.currencies.Where(currency => pictures.Contains(currency.entityIcon));
            // This compares in order, so the table's entries must follow the dialog's lines from
            // top to bottom.
            Assert.Equal(keys.Keys, TestGame.TextsOf(list).Skip(1));
            // A pictured currency has no text, so its icon is traced back to its ID and turned
            // into a pattern ending in Quantity.
            return [.. keys.Values, .. pictured.Select(currency => $"{currency.entityID}Quantity")];
        }

        List<string> KeysOf(string pattern)
        {
            List<string> keys = [.. before.GetDict().Keys.Where(key => Regex.IsMatch(key, pattern))];
            // A pattern whose keys were all empty or 0 beforehand would prove nothing, so at least
            // one must hold a real value.
            Assert.Contains(keys, key => before.GetString(key) is not ("" or "0"));
            return keys;
        }
    }

    [Fact]
    public void Whenever_the_game_is_killed_the_file_holds_one_whole_run()
    {
        var files = new EveryVersion();
        using var game = LateInASecondRun(files);
        var oldRun = RunOf(game);
        // Worked out before the trip, while the board and level that decide the payment still
        // stand.
        var shards = game.Currency(CurrencyShard).GetQuantity() + game.Prestige.GetTotalPrestigeAmount();
        game.Save.SaveLocal(saveEvenIfEmpty: true);
        // Keeps just the save forced above, so the history begins with the complete old run.
        files.Saves.RemoveRange(0, files.Saves.Count - 1);
        game.ActivateTimeMachine();
        // Leaving the game in the middle of the sequence adds a moment at which a save could catch
        // a half-finished reset.
        game.Minimise(TimeSpan.FromSeconds(2));
        game.WatchSequence();
        game.Run(10, frameSeconds: 1);
        game.BeginAgain();
        var newRun = RunOf(game);
        Assert.Equal($"trip 2, {shards} shards, level 1 of 60, tier 1, 0 Ice, StationGrave1 CharacterNecromancer", newRun);

        // Each save goes into a store of its own and is loaded by a new game set to the same clock
        // time.
        var runs = files.Saves.ConvertAll(save =>
        {
            var disk = new MemoryStore();
            disk.Write(SaveManager.FileName, save);
            using var revived = TestGame.New(new() { Files = disk, Now = game.Clock.Now });
            return RunOf(revived);
        });
        // A save that mixed the two runs would give a third summary. Distinct hides repeats, so
        // the last save is checked separately.
        Assert.Equal([oldRun, newRun], runs.Distinct());
        Assert.Equal(newRun, runs[^1]);
    }

    /// <summary>
    /// Sums up a run in one line drawn from prestige, currencies, level, tier and board, so that a
    /// reset of only some of them shows.
    /// </summary>
    static string RunOf(TestGame game) =>
        $"trip {game.Prestige.GetPrestigeLevel()}, {game.Currency(CurrencyShard).GetQuantity()} shards, "
        + $"level {game.DevourerLevel} of {game.Manager.devourerManager.GetMaxDevourerLevel()}, tier {game.Tier}, "
        + $"{game.Currency(CurrencyIceRune).GetQuantity()} Ice, "
        + string.Join(' ', game.Manager.dungeonManager.GetAllEntitiesOnGameBoard().Select(entity => entity.entityID));

    /// <summary>
    /// Forces a save and parses the file itself, so the comparison sees what reached the store and
    /// not what the game holds in memory.
    /// </summary>
    static PlayerData Saved(TestGame game)
    {
        game.Save.SaveLocal(saveEvenIfEmpty: true);
        return PlayerData.FromJson(game.Manager.Platform, game.Files.Read(SaveManager.FileName)!);
    }

    static TestGame LateInASecondRun(IFileStore files)
    {
        var game = TestGame.PastTutorial(new() { Files = files });
        // The first prestige comes before the rest of the setup, since it would sweep away what is
        // added below. It also makes the tested trip number 2.
        game.Prestige.PrestigeActions(100);
        game.AtDevourerLevel(50).AtTier(19).WithFeatsDone(0).WithAliens().WithBusyDungeon();
        game.WithContainers(CreatureLich1, CreatureCombatBot1, ItemChestIce, CharacterNecromancer, StationGrave5);
        game.Place(ItemHam, 48);
        game.WithInventory(InventoryCrate, ItemBones).WithInventory(InventoryCage, CreatureZombie2).WithBonuses(
            BonusTier1Spell1, BonusTier4Spell1, BonusExperimentalBoostDamage, BonusLichReaperMutantUnlock, BonusCratePrestige,
            BonusFoodEndlessBoost1, BonusShopBoostFoodCap, SkinTipStoneDisco, BonusBlockDevourerRequestNumber);
        // Gives every currency an amount other than 0, so that a loss can be seen: Ice goes from
        // 77 to 0.
        game.Manager.currencyManager.currencies.ForEach(currency => currency.SetQuantity(77));
        game.Manager.blockDevourerRequestManager.blockDevourerRequestEntities[0].SetQuantity(1);
        game.Manager.characterManager.champions[0].SetSpawnValue(50);
        game.Manager.characterManager.protectorHealthTracker.SetQuantity(2);
        game.Save.SetSaveInt("BladeoChargeTime", 9000);
        game.Inventory().ClearInventory();
        game.Manager.vaultManager.UnlockRoom();
        game.Manager.eventManager.UnlockRoom();
        // Ends the setup at the time machine, where the tests activate it.
        game.WithBoard(Room.Vault, RelicFood1).VisitAlien(CharacterTimeMachine);
        return game;
    }

    /// <summary>Remembers each save that was ever written: all that a killed game can leave behind.</summary>
    sealed class EveryVersion : IFileStore
    {
        readonly MemoryStore files = new();

        public List<string> Saves { get; } = [];

        public string? Read(string name) => files.Read(name);

        public string KeepAside(string name) => files.KeepAside(name);

        public bool KeepCopy(string name, byte[] content) => files.KeepCopy(name, content);

        /// <summary>
        /// Records a text only once the inner store has taken it, and only for the main save file.
        /// Copies and files set aside are passed on without being recorded.
        /// </summary>
        public void Write(string name, string text)
        {
            files.Write(name, text);
            if (name == SaveManager.FileName)
                Saves.Add(text);
        }
    }
}
