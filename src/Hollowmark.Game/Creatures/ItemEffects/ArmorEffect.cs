namespace Hollowmark.Game;

/// <summary>The kinds of armour effect. A kind without a hit rule works through the buff it grants.</summary>
public enum ArmorEffect
{
    mirror,
    stoneForce,
    asceticism,
    bloodAssassin,
    life,
    speed_inBattle,
    speed_outBattle,
    defence_undead,
    defence_demons,
    defence_animals,
    defence_humanoid,
    _addEffect,
    defence_traps_15,
}
