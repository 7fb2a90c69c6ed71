namespace Hollowmark.Game;

/// <summary>The icons of the local hero's effects, followed by those of what the hero wears.</summary>
public sealed class EffectRow : Component
{
    public EffectIcon iconTemplate = null!;
    public List<EffectIcon> buffsObjects = [];

    public void Show(Character hero)
    {
        bool hidePermanent = Device.HidePassiveEffects.Value;
        buffsObjects.ForEach(static icon => icon.Object.DestroyNow());
        buffsObjects.Clear();
        foreach (IEffect effect in hero.buffsList)
            if (!hidePermanent || effect is not Buff { time: <= 0 })
                NewIcon().Init(effect);
        if (hidePermanent)
            return;
        foreach (var alike in WornEffects(hero).GroupBy(effect => effect.Name))
        {
            EffectIcon icon = NewIcon();
            icon.Init(alike.First());
            if ((icon.count = alike.Count()) > 1)
                icon.CD.Text += $"<color=yellow><size=16> x{icon.count}</size></color>";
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

    EffectIcon NewIcon()
    {
        buffsObjects.Add(iconTemplate.Spawn(parent: Object));
        return buffsObjects[^1];
    }
}
