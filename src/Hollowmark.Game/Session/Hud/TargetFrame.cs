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

    public static string NameOf(Creature target)
    {
        if (target is not Mob mob)
            return Texts.Get("mobName_" + target.creatureID);
        string level = $" {Texts.Get("main_lvl_short")} {mob.lvl}";
        if (mob.mobPriority == Mob.MobPriority.hero)
            return Texts.Get("mobMiniBoss_" + mob.creatureID) + level;
        string upper =
            mob.upper == Mob.MobUppers.normal ? "" : Texts.Get($"mobUpper_{(mob._fem ? "fem_" : "")}{mob.upper}").TrimEnd() + " ";
        return upper + Texts.Get("mobName_" + mob.creatureID) + level;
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
