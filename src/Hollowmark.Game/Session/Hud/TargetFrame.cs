namespace Hollowmark.Game;

/// <summary>The name, kind and health of the creature that the hero has locked on. Bosses have a bar of their own.</summary>
public sealed class TargetFrame : Component
{
    public Label mobStatsText = null!;
    public Label mobClassText = null!;
    public GhostBar health = null!;

    /// <summary>By <see cref="Mob.MobPriority"/>.</summary>
    public Color[] mobNameColor = [];

    Creature? oldTarget;

    /// <summary>The language of the name shown, so that a target kept through a change of language is named anew.</summary>
    Language describedIn;

    /// <summary>An upper's word carries its own trailing space, so it runs straight into the name.</summary>
    public static string NameOf(Creature target)
    {
        Mob? mob = target as Mob;
        string level = mob != null ? $"{Texts.Get("main_lvl_short")} {mob.lvl}" : "";
        if (mob is { mobPriority: Mob.MobPriority.hero })
            return $"{Texts.Get("mobMiniBoss_" + mob.creatureID)} {level}";
        string upper = mob is { upper: not Mob.MobUppers.normal }
            ? Texts.Get($"mobUpper_{(mob._fem ? "fem_" : "")}{mob.upper}")
            : "";
        return $"{upper}{Texts.Get("mobName_" + target.creatureID)} {level}";
    }

    public void Show(Creature? target)
    {
        if (target is Mob { mobPriority: Mob.MobPriority.boss or Mob.MobPriority.miniBoss })
            target = null;
        Object.Active = target != null;
        if (target != null)
        {
            if (target != oldTarget || Texts.Language != describedIn)
                Describe(target);
            health.Show(target.HP, target.HP_max, afresh: target != oldTarget);
        }
        oldTarget = target;
    }

    void Describe(Creature target)
    {
        Mob? mob = target as Mob;
        describedIn = Texts.Language;
        mobStatsText.Text = NameOf(target);
        mobStatsText.Color = mobNameColor[(int)(mob?.mobPriority ?? Mob.MobPriority.normal)];
        mobClassText.Text = mob != null ? Texts.Get("mobClass_" + mob.mobClass) : "";
    }
}
