namespace Hollowmark.Game;

// Equipment, skills and attributes.
public sealed partial class CharacterNetController
{
    const int HeadSlot = 1;
    const int WeaponSlot = 3;
    const int BodySlot = 4;
    const int ShieldSlot = 5;

    public void ChangeEquip()
    {
        if (!IsOwner)
            return;
        var worn = state.EquipmentArray;
        worn[HeadSlot] = character.Head?.savingObjectPath;
        worn[WeaponSlot] = character.Weapon?.savingObjectPath;
        worn[BodySlot] = character.Body?.savingObjectPath;
        worn[ShieldSlot] = character.Shield?.savingObjectPath;
    }

    public void UpdateCharacterStats()
    {
        if (!IsOwner)
            return;
        var stats = state.Stats;
        stats.SpdAttack = ctrl.Variant(character.charClass, SO_Skill.SkillType.SpeedAttack);
        stats.StrAttack = ctrl.Variant(character.charClass, SO_Skill.SkillType.StrengthSkill);
        stats.SpecAttack = ctrl.Variant(character.charClass, SO_Skill.SkillType.SpecialSkill);
        stats.SpdAttack_Lvl = ctrl.curSkillLvl_Spd;
        stats.StrAttack_Lvl = ctrl.curSkillLvl_Str;
        stats.SpecAttack_Lvl = ctrl.curSkillLvl_Spec;
        stats.Stats_Agl = character.Att_Agility;
        stats.Stats_End = character.Att_Endurance;
        stats.Stats_Int = character.Att_Intelegence;
        stats.Stats_Str = character.Att_Strength;
        stats.Level = character.realLvl;
    }

    void OnOtherPlayerChangeEquip()
    {
        Wear(ref character.Head, HeadSlot);
        Wear(ref character.Weapon, WeaponSlot);
        Wear(ref character.Body, BodySlot);
        Wear(ref character.Shield, ShieldSlot);
        character.EquipCheckDefaults();
    }

    void Wear<TItem>(ref TItem? worn, int slot)
        where TItem : SO_ItemEquip
    {
        string path = state.EquipmentArray[slot];
        var definition = Catalogue.Load<TItem>(path);
        if (path == worn?.savingObjectPath || (definition == null && !string.IsNullOrWhiteSpace(path)))
            return;
        if (worn != null)
            character.UnequipItem(worn);
        worn = definition == null ? null : (TItem)character.ItemCopy(definition);
        if (worn != null)
            character.EquipItem(worn);
    }

    void OnOtherPlayerUpdateStats() => Run(WaitCharacter());

    IEnumerator<Wait> WaitCharacter()
    {
        while (GameManager.Instance == null)
            yield return Wait.Frame;
        // The owner's own figures are the true ones: those in the state are clamped and include its items.
        if (IsRemote)
            ApplyStats(state.Stats);
        GameManager.Instance.PetUI.UpdateCreatureLvl(character);
    }

    void ApplyStats(CharacterState.CharacterStats stats)
    {
        ctrl.LoadDefaultRPC(character.charClass, stats.SpdAttack, stats.StrAttack, stats.SpecAttack);
        ctrl.curSkillLvl_Spd = stats.SpdAttack_Lvl;
        ctrl.curSkillLvl_Str = stats.StrAttack_Lvl;
        ctrl.curSkillLvl_Spec = stats.SpecAttack_Lvl;
        character.Att_Agility = stats.Stats_Agl;
        character.Att_Endurance = stats.Stats_End;
        character.Att_Intelegence = stats.Stats_Int;
        character.Att_Strength = stats.Stats_Str;
        character.realLvl = stats.Level;
    }
}
