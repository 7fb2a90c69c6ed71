namespace Hollowmark.Game;

/// <summary>The icons of the local hero's effects, followed by those of what the hero wears.</summary>
public sealed class EffectRow : Component
{
    public EffectIcon iconTemplate = null!;
    public List<EffectIcon> buffsObjects = [];

    /// <summary>
    /// An icon whose effect the hero still has stays where it is, counting on; the others go, those of what the hero
    /// wears among them, and the effects with no icon yet get theirs at the end, followed by what the hero wears.
    /// </summary>
    public void Show(Character hero)
    {
        bool hidePermanent = Device.HidePassiveEffects.Value;
        for (int i = buffsObjects.Count - 1; i >= 0; i--)
        {
            IEffect? effect = buffsObjects[i].effect;
            // The icon's own effect, and not merely one of its kind: of two equal worn effects, the one taken off
            // would otherwise leave its icon behind beside the other's.
            if (effect != null && Lists(hero, effect) && !(hidePermanent && effect is Buff { time: 0 }))
                continue;
            buffsObjects[i].Object.DestroyNow();
            buffsObjects.RemoveAt(i);
        }
        HashSet<IEffect> shown = new(buffsObjects.Select(static icon => icon.effect!), ReferenceEqualityComparer.Instance);
        foreach (IEffect effect in hero.buffsList)
            if (!shown.Contains(effect) && (!hidePermanent || effect is not Buff { time: <= 0 }))
                Explain(NewIcon(), effect);
        if (hidePermanent)
            return;
        foreach (ItemEffect worn in WornEffects(hero))
            NewIcon().Init(worn);
    }

    static bool Lists(Character hero, IEffect effect) => hero.buffsList.Exists(listed => ReferenceEquals(listed, effect));

    /// <summary>
    /// Folds each icon with no countdown into one that counts the later icons of the same identity; an icon is counted once.
    /// The folded ones go at the end of the frame.
    /// </summary>
    public void MergeDuplicates()
    {
        List<EffectIcon> icons = [.. Object.Children.Select(static child => child.Get<EffectIcon>()).OfType<EffectIcon>()];
        if (icons.Count < 2)
            return;
        for (int i = 0; i < icons.Count; i++)
        {
            EffectIcon first = icons[i];
            if (!first.Object.Active || first.count >= 1 || first.timeCD > 0)
                continue;
            int n = 1;
            for (int j = icons.Count - 1; j > i && first.ID != ""; j--)
            {
                if (icons[j].ID != first.ID)
                    continue;
                n += icons[j].count + 1;
                icons[j].Object.Destroy();
                buffsObjects.Remove(icons[j]);
            }
            if ((first.count = n) > 1)
                first.CD.Text += $"<color=yellow><size=16> x{n}</size></color>";
        }
    }

    static IEnumerable<ItemEffect> WornEffects(Character hero)
    {
        ItemEffect[] jewels =
        [
            .. new[] { hero.Ring1, hero.Ring2 }.SelectMany(ring => ring.OrNull()?.RingResultEffects ?? []),
            .. new[] { hero.Art1, hero.Art2, hero.Art3 }.SelectMany(artifact => artifact.OrNull()?.ArtEffects ?? []),
        ];
        ItemEffect[] gear =
        [
            .. new SO_ItemEquip?[] { hero.Head, hero.Body, hero.Weapon, hero.Shield }.SelectMany(item =>
                item.OrNull()?.Effects ?? []
            ),
            .. hero.Shield.OrNull()?.effectsWeapon ?? [],
        ];
        return jewels.Concat(gear.Where(effect => !GrantsAnEffect(effect)));
    }

    /// <summary>What it grants has an icon of its own.</summary>
    static bool GrantsAnEffect(ItemEffect effect) =>
        effect.effectBuff != null
        || effect is ItemEffectArmor { effect: ArmorEffect._addEffect } or ItemEffectWeapon { effect: WeaponEffects._addEffect };

    /// <summary>
    /// The tip names the effect and says what it does, and, for a timed one, that the figure is its seconds: a shield's
    /// riposte counts down its own moment, not how long the shield stays up.
    /// </summary>
    static void Explain(EffectIcon icon, IEffect effect)
    {
        icon.Init(effect);
        if (icon.Get<TipOnSelect>() is not { } tip || effect is not Effect described)
            return;
        tip.text_EN = Tip(
            described.Custom_TitleEN,
            described.Custom_DescrEN,
            effect.time > 0 ? "The figure is the seconds it has left." : ""
        );
        tip.text_RU = Tip(
            described.Custom_TitleRU,
            described.Custom_DescrRU,
            effect.time > 0 ? "Число: сколько секунд ему осталось." : ""
        );
        tip.Active = tip.text_EN.Length > 0;
    }

    /// <summary>
    /// The name, then what it does, then the note on the figure. The descriptions are written as phrases, with no stop, so
    /// one that a sentence follows is given its full stop.
    /// </summary>
    static string Tip(string title, string description, string figure)
    {
        if (figure.Length > 0 && description.Length > 0 && !char.IsPunctuation(description[^1]))
            description += ".";
        return string.Join("\n", new[] { title, description, figure }.Where(line => line.Length > 0));
    }

    EffectIcon NewIcon()
    {
        buffsObjects.Add(iconTemplate.Spawn(parent: Object));
        return buffsObjects[^1];
    }
}
