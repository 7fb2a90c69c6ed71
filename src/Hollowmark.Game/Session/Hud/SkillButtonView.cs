namespace Hollowmark.Game;

/// <summary>The picture of the hero's speed, strength or special skill, on the class colour.</summary>
public sealed class SkillButtonView : Component
{
    public SO_Skill.SkillType kind;
    public Image background = null!;
    public Image icon = null!;

    /// <summary>Covers the share of the wait between two speed attacks that is left.</summary>
    public Image? cooldown;
    public KeyIconObject? gamepadKey;

    public void Show(Character hero)
    {
        PlayerController actor = hero.Player;
        SO_Skill? forThisFloor = kind switch
        {
            SO_Skill.SkillType.SpeedAttack => actor.customSkill_Spd,
            SO_Skill.SkillType.StrengthSkill => actor.customSkill_Str,
            _ => actor.customSkill_Spec,
        };
        icon.Sprite = (
            forThisFloor.OrNull() ?? SkillsDataBase.Load().Of(hero.charClass, kind, actor.Variant(hero.charClass, kind))
        ).icon;
        background.Color = PlayerInputManager.ClassColor(hero.charClass).WithAlpha(background.Color.a);
    }

    /// <summary>The action that uses the skill. Aiming with the right stick moves the skills to the triggers.</summary>
    public InputAction Action(InputActions.DungeonActions keys)
    {
        bool aiming = gamepadKey != null && KeyBinding.Instance.RStickActive;
        return kind switch
        {
            SO_Skill.SkillType.SpeedAttack => aiming ? keys.AttackonRotateMain : keys.AttackMain,
            SO_Skill.SkillType.StrengthSkill => aiming ? keys.AttackonRotatePower : keys.AttackPower,
            _ => aiming ? keys.AttackonRotateSpecial : keys.AttackSpecial,
        };
    }

    protected override void OnLateFrame()
    {
        if (cooldown != null && GameManager.LocalHero is { attackCD: > 0 } hero)
            cooldown.Fill = (hero.ctrl.nextAttack - Clock.Time) / hero.attackCD;
    }
}
