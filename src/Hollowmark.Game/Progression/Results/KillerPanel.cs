namespace Hollowmark.Game;

/// <summary>The part of the results screen that names what killed the hero.</summary>
public sealed class KillerPanel : Component
{
    const float BossIconScale = 1.6f;

    static readonly Color EffectBackground = new(0.72f, 0.22f, 0.52f);

    public Label text_killerName = null!;
    public Image image_killerPriorityBG = null!;
    public Image image_killerIcon_creature = null!;
    public Image image_killerIcon_effect = null!;

    public void Show(Character hero)
    {
        if (hero.DamageSource is not { } source)
            return;
        string level = hero.DamageSourceLvl > 0 ? $" <size=28>({Texts.Get("main_lvl_short")} {hero.DamageSourceLvl})</size>" : "";
        text_killerName.Text = Texts.Pick("Killed by: ", "Убийца: ") + hero.DamageSourceStringNormalized + level;

        Color background = Color.White;
        switch (source)
        {
            case Controller { _creature: { } creature }:
                ShowCreature(creature, isBoss: source is BossAI);
                if (creature is Mob monster)
                    background = GameManager.Instance!.PIM.mobNameColor[(int)monster.mobPriority];
                break;
            case TrapObject trap:
                image_killerIcon_creature.Sprite = trap.TrapIcon;
                break;
            case IEffect effect:
                (image_killerIcon_effect.Sprite, background) = (effect.icon, EffectBackground);
                break;
        }
        image_killerPriorityBG.Color = background.WithAlpha(0.5f);
        Object.Active = true;
    }

    void ShowCreature(Creature creature, bool isBoss)
    {
        image_killerIcon_creature.Sprite = creature.icon ?? creature.Portrait();
        image_killerIcon_creature.Color = Color.Lerp(Color.White, creature._defColor, 0.4f).WithAlpha(1);
        image_killerIcon_creature.Object.LocalScale = Vec2.One * (isBoss ? BossIconScale : 1);
    }
}
