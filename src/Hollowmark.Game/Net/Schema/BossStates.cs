/*
 * Declares what two bosses add to the shared creature state. Each property is a default interface
 * body that forwards to Get or Set, and the sealed classes below are empty, so callers must hold
 * the interface, not the class, to reach a property. Of these additions only Lvl can be set here;
 * the rest are Mirrored and read-only.
 */
namespace Hollowmark.Game;

public interface IBossState_Pumpkinhead : ICreatureState
{
    [NetInt(-10, 21, Mirrored = true)]
    int BossType => Get();

    [NetBool(Mirrored = true)]
    bool rotate => Get();

    [NetFloat(-180, 180, step: 0.5, Mirrored = true)]
    float angle => Get();

    [NetTrigger(Mirrored = true)]
    int GetDamage => Get();

    /// <summary>
    /// Separate from the Lvl in the inherited MobStats, whose range runs to 512; this one ends at
    /// 256.
    /// </summary>
    [NetInt(1, 256)]
    int Lvl
    {
        get => Get();
        set => Set(value);
    }
}

[NetType(32)]
public sealed class BossState_Pumpkinhead : NetState, IBossState_Pumpkinhead;

public interface IBossState_Butcher : ICreatureState
{
    [NetFloat(Mirrored = true)]
    float MoveSpeed => Get();

    [NetFloat(Mirrored = true)]
    float animSpeed_move => Get();

    [NetBool(Mirrored = true)]
    bool SecondPhase => Get();

    [NetTrigger(Mirrored = true)]
    int blade180 => Get();

    [NetTrigger(Mirrored = true)]
    int blade180_short => Get();

    [NetTrigger(Mirrored = true)]
    int axeAttack => Get();

    [NetTrigger(Mirrored = true)]
    int attack360 => Get();

    [NetTrigger(Mirrored = true)]
    int attackLunge => Get();

    [NetTrigger(Mirrored = true)]
    int attackKick => Get();

    [NetTrigger(Mirrored = true)]
    int throwKnives => Get();

    [NetTrigger(Mirrored = true)]
    int BossGetDamage => Get();

    [NetTrigger(Mirrored = true)]
    int attackRun => Get();

    [NetTrigger(Mirrored = true)]
    int attackRunStop => Get();

    [NetInt(1, 256)]
    int Lvl
    {
        get => Get();
        set => Set(value);
    }
}

[NetType(38)]
public sealed class BossState_Butcher : NetState, IBossState_Butcher;
