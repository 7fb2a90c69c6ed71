namespace Hollowmark.Game;

public sealed partial class QuestManager
{
    const float KillQuestChance = 0.9f;
    const float mobsName_mobClassesCHANCE = 0.5f;
    const int MonsterDraws = 19;
    const int StrongMonsterLevel = 15;

    static readonly int[] countsEnumKills1 = [20, 20, 22, 22, 22, 25, 25, 25, 27, 27, 28, 28, 30, 32, 35, 38];
    static readonly int[] countsEnumKills2 = [18, 18, 20, 20, 20, 20, 22, 22, 24, 24, 25, 25, 26, 26, 28, 30];
    static readonly int[] countsEnumKills3 = [10, 10, 12, 12, 15, 15, 18, 18, 20, 24];
    static readonly int[] countsEnumFloor1 = [4, 4, 5, 5, 5, 6, 6, 6, 6, 7, 7, 7, 8, 8];
    static readonly int[] countsEnumFloor2 = [3, 3, 3, 4, 4, 5, 5, 5, 6, 6, 6];
    static readonly int[] countsEnumFloor3 = [2, 3, 3, 3, 3, 4, 4, 4, 4, 5];

    /// <summary>The monsters that a quest may name. They are asked for only when one is drawn.</summary>
    public Func<List<Mob>> mobsNames = () => [];

    /// <summary>The classes that a quest may name. Positions 3 and 4 are for rare ones, of which few are asked.</summary>
    public List<Mob.MobClassess> mobClasses = [];
    public List<Locations> locationsArray = [];

    /// <summary>How much a streak day enlarges quests and their rewards.</summary>
    public static float DayMultiplier(int day) => day is >= 0 and <= 8 ? 0.5f + 0.25f * day : 3;

    /// <param name="factor">Gems for each kill or floor, before rounding and the cap.</param>
    /// <param name="easy">The prey is common or asked for in small numbers already, and pays less.</param>
    public static int RewardFor(int target, int factor, float multiplier, bool easy)
    {
        float worth = MathF.Floor(target * factor / 2.5f) * 2.5f;
        if (easy)
            worth = MathF.Max(worth / 3, target + 4);
        int capped = Maths.Clamp(Maths.CeilToInt(worth), 5, 10 * (int)multiplier + 30);
        return Maths.CeilToInt(capped * 1.2f);
    }

    /// <summary>Draws and stores one quest. It is not yet on today's list.</summary>
    public Quest GenerateQuest(int day)
    {
        float multiplier = DayMultiplier(day);
        if (!Rng.Chance(KillQuestChance))
            return FloorQuest(multiplier);
        return Rng.Chance(mobsName_mobClassesCHANCE) && DrawKnownMonster() is { } monster
            ? MonsterQuest(monster, multiplier)
            : ClassQuest(multiplier);
    }

    static Quest MonsterQuest(Mob monster, float multiplier)
    {
        bool weak = monster.normalLvl < StrongMonsterLevel;
        int[] counts =
            monster.mobPriority == Mob.MobPriority.elite ? countsEnumKills3
            : weak ? countsEnumKills1
            : countsEnumKills2;
        var quest = new Quest(QuestTypes.KILLING_MONSTERS, monster.creatureID);
        return KillQuest(quest, Rng.Pick(counts), multiplier, easy: weak || monster.mobPriority != Mob.MobPriority.normal);
    }

    static Quest KillQuest(Quest quest, int count, float multiplier, bool easy)
    {
        int target = Maths.FloorToInt(multiplier * count);
        quest.Begin(target, RewardFor(target, Rng.Range(2, 4), multiplier, easy));
        return quest;
    }

    Mob? DrawKnownMonster()
    {
        List<Mob> monsters = mobsNames();
        return Enumerable
            .Range(0, monsters.Count > 0 ? MonsterDraws : 0)
            .Select(_ => Rng.Pick(monsters))
            .FirstOrDefault(mob => mob.Score != 0);
    }

    Quest ClassQuest(float multiplier)
    {
        int position = Rng.Range(0, mobClasses.Count);
        bool rare = position is 3 or 4;
        int count = Rng.Pick(countsEnumKills2);
        var quest = new Quest(QuestTypes.KILLING_MONSTERS_CLASS, mobClasses[position].ToString());
        return KillQuest(quest, rare ? Maths.Clamp(count, 8, 20) : count * 2, multiplier, easy: !rare);
    }

    Quest FloorQuest(float multiplier)
    {
        Locations location = Rng.Pick(locationsArray);
        int floors = Rng.Pick(
            (int)location switch
            {
                < 5 => countsEnumFloor1,
                <= 6 => countsEnumFloor2,
                _ => countsEnumFloor3,
            }
        );
        int headStart = EndlessTiers.DeepestStart(Progress.EndlessRecord(location).Value);
        int target = Math.Max(
            3,
            headStart + Maths.FloorToInt(floors * (floors < 7 ? multiplier : Maths.Clamp(multiplier, 1, 3)))
        );
        var quest = new Quest(QuestTypes.MOVE_TO_FLOOR, location.ToString());
        quest.Begin(target, RewardFor(target, Rng.Range(2, 5), multiplier, easy: false));
        return quest;
    }
}
