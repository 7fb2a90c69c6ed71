namespace Hollowmark.Game;

/// <summary>The kinds of pet, and each class's live pet of a kind with the points that were spent on it.</summary>
public sealed class PetsDB : Component
{
    /// <summary>The names are the pets' creature ids and parts of stored keys.</summary>
    public enum Pets
    {
        dog,
        lynx,
        golem,
        _MAX,
    }

    public const string Template = "PetsDB";
    public const int MaxLevel = 50;
    public const float HealthPerPoint = 0.07f;
    public const float DamagePerPoint = 0.12f;
    public const int ArmorPerPoint = 5;

    public static readonly Pets[] Kinds = [Pets.dog, Pets.lynx, Pets.golem];

    public SceneObject[] AllPets = [];
    public PetSkills[] AllSkills = [];

    /// <summary>Each kind's health, damage and armour before any points, as its first live pet had them; by kind.</summary>
    public (float hp, float dmg, float armor)?[] _defs = new (float, float, float)?[(int)Pets._MAX];

    readonly Dictionary<(CharacterClasses, Pets), SceneObject> pets = [];

    /// <summary>A true null when there is none, so <c>?.</c> is safe.</summary>
    public static PetsDB? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The scene's database, which is made when there is none.</summary>
    public static PetsDB Ensure() => Instance ?? Catalogue.Template(Template).Spawn().Require<PetsDB>();

    /// <summary>The pet that goes with a class into its runs, if it has one.</summary>
    public static Pets? ChosenBy(CharacterClasses heroClass) =>
        Kinds
            .Where(kind => Progress.PetState(kind, heroClass).Name == Progress.ChosenPet(heroClass).Value)
            .Cast<Pets?>()
            .FirstOrDefault();

    /// <summary>Makes a pet the class's own and its chosen one; the one chosen before stays owned. Null chooses none.</summary>
    public static void Choose(CharacterClasses heroClass, Pets? pet)
    {
        if (ChosenBy(heroClass) is { } former)
            Progress.PetState(former, heroClass).Value = -1;
        IntKey? state = pet is { } kind ? Progress.PetState(kind, heroClass) : null;
        Progress.ChosenPet(heroClass).Value = state?.Name ?? "";
        state?.Value = 1;
    }

    /// <summary>The keys of the current class's points in a pet's health, damage and armour.</summary>
    public static IntKey[] PointsOf(Pets pet) =>
        [.. Enum.GetValues<PetUI_controller.Stats>().Select(stat => Progress.PetPoints(pet, Progress.CurrentClass, stat))];

    public static int LevelOf(Pets pet) => PointsOf(pet).Sum(points => points.Value) + 1;

    public SceneObject GetPet(int pet) => AllPets[pet];

    /// <summary>The current class's live pet of a kind, made on first request.</summary>
    public SceneObject InstantiatePet(int pet)
    {
        var slot = (Progress.CurrentClass, (Pets)pet);
        if (pets.GetValueOrDefault(slot) == null)
        {
            pets[slot] = CustomNetNetwork.Instantiate(GetPet(pet), Position, Object.Angle)!;
            _defs[pet] = Plain(pets[slot].Require<Mob>());
        }
        return pets[slot];
    }

    /// <summary>The live pet with its points applied.</summary>
    public SceneObject LoadPet(int pet)
    {
        SceneObject live = InstantiatePet(pet);
        ApplyPoints((Pets)pet, live.Require<Mob>());
        return live;
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>Takes back what exceeds the highest level from the largest stat, and from the next when that runs out.</summary>
    static void RefundExcess(Pets pet)
    {
        foreach (IntKey points in PointsOf(pet).OrderByDescending(points => points.Value).ToList())
        {
            int excess = LevelOf(pet) - MaxLevel;
            if (excess <= 0)
                return;
            int kept = Math.Max(0, points.Value - excess);
            Progress.SkillPoints(Progress.CurrentClass).Value += Points.Spent(points.Value, floor: kept);
            points.Value = kept;
        }
    }

    static (float hp, float dmg, float armor) Plain(Mob mob) => (mob.HP_max, mob.attackDamage, mob.Armor);

    /// <summary>Sets the pet's level and figures from the points; they are worked out from the plain figures every time, so they never compound.</summary>
    void ApplyPoints(Pets pet, Mob mob)
    {
        RefundExcess(pet);
        (float hp, float dmg, float armor) = _defs[(int)pet] ?? Plain(GetPet((int)pet).Require<Mob>());
        IntKey[] points = PointsOf(pet);
        mob.lvl = LevelOf(pet);
        mob.hpMax = hp + hp * HealthPerPoint * points[(int)PetUI_controller.Stats.hp].Value;
        mob.attackDamage = dmg + dmg * DamagePerPoint * points[(int)PetUI_controller.Stats.dmg].Value;
        mob.Armor = (int)armor + ArmorPerPoint * points[(int)PetUI_controller.Stats.def].Value;
    }
}
