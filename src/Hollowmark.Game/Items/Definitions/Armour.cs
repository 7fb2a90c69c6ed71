namespace Hollowmark.Game;

/// <summary>Equipment that carries armour effects.</summary>
public abstract class ArmourEquipment : RolledEquipment<ItemEffectArmor>
{
    public List<ItemEffectArmor> allEffects = [];

    protected override List<ItemEffectArmor> Pool => allEffects;
}

/// <summary>Armour with a whole-number rating: helmets and body armour.</summary>
public abstract class PlatedEquipment : ArmourEquipment
{
    public int Armor;

    protected override void ScaleStats(float factor) => Armor = (int)(Armor * factor);

    protected override void Compensate(int owedEffects) => Armor = (int)RoundToTenth((owedEffects / 5f + 1) * Armor);
}

public partial class SO_ItemBody : PlatedEquipment
{
    /// <summary>Movement bonus in percent; heavy armour has a negative one.</summary>
    public float Speed;
}

public partial class SO_ItemHead : PlatedEquipment
{
    /// <summary>The view range; 4 is that of a bare head.</summary>
    public float FOW_main;

    public float FOW_mod;

    public float ViewPercent => FOW_main * 0.25f * 100;
}
