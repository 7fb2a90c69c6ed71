namespace Hollowmark.Game;

// Gathering the stored keys into a snapshot, and applying one.
public sealed partial class SavingData
{
    const int ChestCells = 15;
    const int SmallestChest = 5;
    const int MostResetsCounted = 15;

    /// <summary>For this many days after a chest changed online, an older copy must not bring its items back.</summary>
    const int ChestGuardDays = 5;

    internal const int NeverChanged = -10;

    static readonly Mob.MobUppers[] Uppers = [.. Enumerable.Range(1, 8).Select(upper => (Mob.MobUppers)upper)];

    public string GameDataToString()
    {
        var now = Calendar.Now;
        DATA = new SavingDataClass
        {
            manualEdited = DATA?.manualEdited ?? false,
            date_year = now.Year,
            date_month = now.Month,
            date_day = now.Day,
            date_hour = now.Hour,
            date_minute = now.Minute,
            questsDaily = Progress.QuestsToday.Value,
            questDate = Progress.QuestDay.Value,
            oblivionPriceMob = Progress.ResetsBought.Value,
            // Nine blocks but one number short: the last block is never filled.
            mobsUppers = new int[Math.Max(0, (Uppers.Length + 1) * mobs.Length - 1)],
        };
        foreach ((int block, Mob.MobUppers upper) in Uppers.Index())
            SetValuesArray(mobs, DATA.mobsUppers, block, UpperPrefix(upper));
        Progress.MoveOldSecondChest();
        (DATA.chestSize, DATA.chestContent) = ReadChest("");
        (DATA.chestSize2, DATA.chestContent2) = ReadChest(Progress.SecondChest);
        Exchange(DATA, new Gathering());
        HeroSnapshot.Gather(DATA);
        return Json.Write(DATA);
    }

    /// <summary>Writes a snapshot into the stores. Whatever it lacks is left as it is.</summary>
    public void LoadConfirm(SavingDataClass data)
    {
        Exchange(data, new Applying());
        (Device.MineYear.Value, Device.MineMonth.Value) = (data.date_year, data.date_month);
        (Device.MineDay.Value, Device.MineHour.Value) = (data.date_day, data.date_hour);
        Progress.ResetsBought.Value = Math.Clamp(data.oblivionPriceMob, 0, MostResetsCounted);
        Progress.GuildLevel.Value = data.guildLvl;
        GetValuesArray(towerModifiers, data.towerModifiers, 0, "towerMods_temp_");
        WriteChest("", data.chestSize, data.chestContent);
        WriteChest(Progress.SecondChest, data.chestSize2, data.chestContent2);

        // The blocks are as long as the bestiary was when the copy was made.
        var block = data.mobs.Length;
        for (var i = 0; i < Uppers.Length; i++)
            Write(UpperKeys(Uppers[i]), data.mobsUppers.Skip(i * block).Take(block));
        HeroSnapshot.Apply(data);
    }

    /// <summary>Pairs each field that is copied as it stands with its keys, once for both directions.</summary>
    void Exchange(SavingDataClass data, IKeyExchange copy)
    {
        copy.Named(ref data.buildingsLvls, buildings);
        copy.Named(ref data.heroSkillsLvls, heroes);
        copy.Named(ref data.locationsLvls, locations);
        copy.Named(ref data.itemsEquipmentValues, itemsEquipment);
        copy.Named(ref data.itemsUsedValues, itemsUsed);
        copy.Named(ref data.itemsArtifactsValues, itemsArtifacts);
        copy.Named(ref data.locationsScore, score);
        copy.Named(ref data.achievements, achievements);
        copy.Many(ref data.mobs, mobs.Select(Progress.BestiaryKills));
        copy.Many(ref data.mobsMax, mobs.Select(Progress.BestiaryMaxLevel));
        copy.Named(ref data.towerModifiers, towerModifiers, "towerMods_");
        copy.Many(ref data.freeSkillPoints, HeroSnapshot.Classes.Select(Progress.SkillPoints));

        copy.One(ref data.gold, Progress.Money);
        copy.One(ref data.gems, Progress.Gems);
        copy.One(ref data.join, Progress.Int("invite"));
        copy.One(ref data.rate, Progress.RateAnswer);
        copy.One(ref data.maxRaids, Progress.MaxRaids);
        copy.One(ref data.tutorial, Progress.Int("tutorial"));
        copy.One(ref data.chekcTutorial, Progress.Int(Progress.TutorialDone.Name));
        copy.One(ref data.forgeProgress_stoneEffects, Progress.Text(forgeProgress_stoneEffects));
        copy.One(ref data.forgeProgress_knownRecipes, Progress.Text(forgeProgress_knownRecipes));
        copy.One(ref data.forgeProgress_knownRecipesDuplicates, Progress.Text(forgeProgress_knownRecipesDuplicates));
        copy.One(ref data.forgeProgress_knownRecipesWithSteel, Progress.Text(forgeProgress_knownRecipesWithSteel));

        Skills(
            CharacterClasses.WARRIOR,
            ref data.defaultSkill_warrior1,
            ref data.defaultSkill_warrior2,
            ref data.defaultSkill_warrior3
        );
        Skills(
            CharacterClasses.ARCHER,
            ref data.defaultSkill_archer1,
            ref data.defaultSkill_archer2,
            ref data.defaultSkill_archer3
        );
        Skills(
            CharacterClasses.WIZARD,
            ref data.defaultSkill_wizard1,
            ref data.defaultSkill_wizard2,
            ref data.defaultSkill_wizard3
        );
        Skills(
            CharacterClasses.HUNTER,
            ref data.defaultSkill_hunter1,
            ref data.defaultSkill_hunter2,
            ref data.defaultSkill_hunter3
        );
        Skills(
            CharacterClasses.BERSERKER,
            ref data.defaultSkill_berserk1,
            ref data.defaultSkill_berserk2,
            ref data.defaultSkill_berserk3
        );
        Skills(CharacterClasses.NECROM, ref data.defaultSkill_necr1, ref data.defaultSkill_necr2, ref data.defaultSkill_necr3);

        void Skills(CharacterClasses heroClass, ref int speed, ref int strength, ref int special)
        {
            copy.One(ref speed, Progress.ChosenSkill(heroClass, SO_Skill.SkillType.SpeedAttack));
            copy.One(ref strength, Progress.ChosenSkill(heroClass, SO_Skill.SkillType.StrengthSkill));
            copy.One(ref special, Progress.ChosenSkill(heroClass, SO_Skill.SkillType.SpecialSkill));
        }
    }

    internal static T[] Read<T>(IEnumerable<StoredKey<T>> keys) => [.. keys.Select(key => key.Value)];

    /// <summary>As far as both the keys and the values reach.</summary>
    internal static void Write<T>(IEnumerable<StoredKey<T>> keys, IEnumerable<T> values)
    {
        foreach (var (key, value) in keys.Zip(values))
            key.Value = value;
    }

    /// <summary>
    /// Reads the stored number of each name into the values, from place step × n on, n being the count of names (or of
    /// values, when a plain list has fewer): a snapshot keeps several lists of the same names one after another. A starting
    /// skill that was never stored reads as learnt.
    /// </summary>
    public static void SetValuesArray(string[]? names, int[]? values, int step, string prefix)
    {
        if (names is not { Length: > 0 } || values is not { Length: > 0 })
            return;
        int count = step == 0 && values.Length < names.Length ? values.Length : names.Length;
        for (int i = 0; i < count && step * count + i < values.Length; i++)
            values[step * count + i] = Progress.Int(prefix + names[i], SkillSlots.IsStartingSkill(names[i]) ? 1 : 0).Value;
    }

    /// <summary>Stores the values back under their names, the counterpart of <see cref="SetValuesArray"/>.</summary>
    public static void GetValuesArray(string[]? names, int[]? values, int step, string prefix)
    {
        if (names is not { Length: > 0 } || values is not { Length: > 0 })
            return;
        int count = Math.Min(names.Length, values.Length);
        for (int i = 0; i < count && step * count + i < values.Length; i++)
            Progress.Int(prefix + names[i]).Value = values[step * count + i];
    }

    static string UpperPrefix(Mob.MobUppers upper) => $"besty_upper_{upper}_";

    IEnumerable<IntKey> UpperKeys(Mob.MobUppers upper) => mobs.Select(id => Progress.BestiaryUpperKills(upper, id));

    static (int Size, string[] Cells) ReadChest(string id)
    {
        var size = Progress.ChestSlots(id).Value;
        return (size, [.. Enumerable.Range(0, ChestCells).Select(cell => cell < size ? Progress.ChestCell(id, cell).Value : "")]);
    }

    void WriteChest(string id, int size, string[] cells)
    {
        if (size >= SmallestChest)
            Progress.ChestSlots(id).Value = size;
        if (cells.Length == 0)
            return;
        var guarded = DaysSinceChestChanged() <= ChestGuardDays;
        for (var cell = 0; cell < ChestCells; cell++)
        {
            var key = Progress.ChestCell(id, cell);
            if (cell >= Math.Min(size, cells.Length))
                key.Value = "";
            else if (!guarded || !key.Exists)
                key.Value = cells[cell];
        }
    }

    /// <summary>
    /// Counted in days of the year. After New Year the count goes below zero, so a chest changed in the last days of
    /// December stays guarded rather than being overwritten by a copy that predates the change.
    /// </summary>
    int DaysSinceChestChanged()
    {
        var fromCloud = BaseManager.Instance.OrNull()?.cloud ?? isCloudDataLoaded;
        var changed = (fromCloud ? Progress.ChestTakenOnlineCloud : Progress.ChestTakenOnlineLocal).Or(NeverChanged);
        return Calendar.Now.DayOfYear - changed;
    }

    interface IKeyExchange
    {
        void One<T>(ref T field, StoredKey<T> key);

        void Many(ref int[] field, IEnumerable<IntKey> keys);

        void Named(ref int[] field, string[] names, string prefix = "");
    }

    sealed class Gathering : IKeyExchange
    {
        public void One<T>(ref T field, StoredKey<T> key) => field = key.Value;

        public void Many(ref int[] field, IEnumerable<IntKey> keys) => field = Read(keys);

        public void Named(ref int[] field, string[] names, string prefix = "")
        {
            field = new int[names.Length];
            SetValuesArray(names, field, 0, prefix);
        }
    }

    sealed class Applying : IKeyExchange
    {
        public void One<T>(ref T field, StoredKey<T> key) => key.Value = field;

        public void Many(ref int[] field, IEnumerable<IntKey> keys) => Write(keys, field);

        public void Named(ref int[] field, string[] names, string prefix = "") => GetValuesArray(names, field, 0, prefix);
    }
}
