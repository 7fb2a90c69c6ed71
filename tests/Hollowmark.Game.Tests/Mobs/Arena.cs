namespace Hollowmark.Game.Tests;

/// <summary>A bare floor with a hero who stands still and can take any beating.</summary>
sealed class Arena : IDisposable
{
    public const float HeroHealth = 5000;

    public static readonly Vec2 Middle = new(10, 8);

    static readonly Rect Hall = new(3, 3, 16, 11);

    /// <param name="rooms">The open cells; by default one hall round <see cref="Middle"/>, where the hero stands.</param>
    public Arena(int seed = 1, Rect[]? rooms = null)
    {
        Game = Scenario.Empty(() => BareFloor.Build(new(32, 24), rooms ?? [Hall], Middle), seed);
        Game.Until(() => GameManager.LocalHero is { initialed: true } && Clock.Scale > 0);
        Game.Wait(0.2f);
        Hero.hpMax = HeroHealth;
        (Hero.HP, Hero.canRegen) = (Hero.HP_max, false);
        Hero.Position = Middle;
        Hero.ctrl.rigid.FreezePosition = true;
    }

    public Scenario Game { get; }
    public Character Hero => Game.Hero;
    public GameManager Session => GameManager.Instance!;
    public float HarmDone => Hero.HP_max - Hero.HP;

    public static List<Mob> Living(string id) => Scenes.FindAll<Mob>().FindAll(mob => mob.alive && mob.creatureID == id);

    /// <summary>Puts a monster so far from the hero, facing him, as a floor would. It draws no elite modifier.</summary>
    public Mob Add(string template, float x = 4, float y = 0, int level = 4, Action<Mob>? prepare = null)
    {
        var offset = new Vec2(x, y);
        var mob = Catalogue.Template(template).Spawn(Middle + offset, (-offset).Angle).Require<Mob>();
        mob.upperWasUsed = true;
        prepare?.Invoke(mob);
        mob.InitAt(level);
        mob.Mind.JoinSession();
        return mob;
    }

    public Mob AddCompanion(string template)
    {
        var pet = Catalogue.Template(template).Spawn(Middle + Vec2.Left, 0).Require<Mob>();
        pet.Get<MercenaryController>()?.DestroyNow();
        pet.lockAsTarget = true;
        Hero.Player.AddPet(pet.Object, temp: false, useAutoposition: false);
        return pet;
    }

    public SceneObject AddStairs(float x, float y) => new("Way out") { Tag = Tags.Stairs, Position = Middle + (x, y) };

    /// <summary>The hero kills it, through any dodge or shield.</summary>
    public void Kill(Mob mob) =>
        Game.Until(() =>
        {
            mob.SetDamage(mob.HP_max * 2, source: Hero.ctrl, ignoreShield: true, ignoreDefencePersent: 100);
            return !mob.alive;
        });

    public void Dispose() => Game.Dispose();
}
