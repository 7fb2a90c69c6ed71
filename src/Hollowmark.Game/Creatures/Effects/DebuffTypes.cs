namespace Hollowmark.Game;

/// <summary>The kinds of harmful effect. The numbers travel between peers: append only.</summary>
public enum DebuffTypes
{
    Poison,
    ItemBroken,
    Slowly,
    Control,
    Stun,
    HunterSign,
    Pertification,
    NecroLife,
    NecroRessurection,
    MP_Seal,
    Bleeding,
    CantRegen,
    JustDamage_Physical,
    JustDamage_Fire,
    ZombieStenchDebuff,
    TerrorDebuff,
    MonsterRessurection,
    Frost,
    MonsterMirrorPlayer,
}
