namespace Hollowmark.Game;

/// <summary>The labels of a hero's derived stats, on the character sheet and on the hero selection.</summary>
public sealed class HeroFigures
{
    const float BattleSpeedBonus = 15;

    public Label txt_ClassTitle = null!;
    public Image classIcon = null!;
    public Image xpProgress = null!;
    public Label txt_xpValue = null!;

    /// <summary>The points still to spend, beside the star that the bar fills towards; the selection's panel has none.</summary>
    public Label? txt_pointsValue;
    public Label txt_lvlValue = null!;
    public Label txt_hpValue = null!;
    public Label txt_mpValue = null!;
    public Label txt_damageValue = null!;
    public Label txt_defenceValue = null!;
    public Label txt_resPoisonValue = null!;
    public Label txt_resPertValue = null!;
    public Label txt_speedMove = null!;
    public Label txt_speedAttack = null!;

    /// <summary>The portraits, by class.</summary>
    public Sprite[] classIcons = [];

    public void ShowClass(CharacterClasses heroClass, int level)
    {
        txt_lvlValue.Text = level.ToString();
        txt_ClassTitle.Text = GameManager.charClass((int)heroClass).ToUpperInvariant();
        classIcon.Sprite = classIcons[(int)heroClass];
    }

    /// <summary>The bar, and where there is one the points to spend beside it.</summary>
    public void ShowExperience(float current, float max, int points)
    {
        xpProgress.Fill = current / max;
        txt_xpValue.Text = $"{(int)current}/{(int)max}";
        if (txt_pointsValue != null)
            txt_pointsValue.Text = points.ToString();
    }

    /// <summary>Without present values only the maxima show.</summary>
    public void ShowVitals(Character hero, float? health, float? stamina)
    {
        txt_hpValue.Text = Gauge(health, hero.HP_max);
        txt_mpValue.Text = Gauge(stamina, hero.ST_max);
    }

    /// <param name="plainSpeed">The move speed that the hero's armour and agility give, without rings, artifacts or battle.</param>
    public void ShowCombat(Character hero, bool plainSpeed = false)
    {
        txt_damageValue.Text = $"{hero.attackDamage:F1} / {hero.Damage + hero.WeaponDamageNormalized:F1}";
        txt_defenceValue.Text =
            $"{CharacterStatsManager.ArmorOf(hero):F0} / {CharacterStatsManager.ArmorPersent(hero) * 100:F1}%";
        txt_resPoisonValue.Text = $"{hero.PoisonMaxFull:F1}";
        txt_resPertValue.Text = $"{hero.PertificationMaxFull:F1}";
        txt_speedMove.Text = $"{MoveSpeed(hero, plainSpeed):F1}%";
        txt_speedAttack.Text =
            $"{100 + (hero.Weapon?.SpeedAttack ?? 0) * 50 + (IsNimble(hero) ? 0.5f : 0.3f) * hero.Att_Agility:F1}%";
    }

    static string Gauge(float? value, float max)
    {
        int top = Maths.CeilToInt(max);
        return value is { } now ? $"{Maths.Clamp(Maths.CeilToInt(now), 0, top)} / {top}" : $"{top}";
    }

    static bool IsNimble(Character hero) => HeroClasses.MainAttributeOf(hero.charClass) == CharacterStats.AGL;

    static float MoveSpeed(Character hero, bool plain)
    {
        float armour = hero.Body?.Speed ?? 0;
        float bonus = 0;
        if (!plain)
        {
            armour *= 1 + hero.ring_slowModForArmor * 0.01f;
            armour -= armour * Math.Max(0, hero.art_armorSpeedAnti) / 100;
            bool inBattle = GameManager.Instance?.InBattle(hero) ?? false;
            bonus = (inBattle ? hero.eff_speedInBattle : hero.eff_speedOutOfBattle) > 0 ? BattleSpeedBonus : 0;
        }
        Controller body = hero.Require<Controller>();
        return (100 + armour) * body.speed_mod * body.speed_modSlowly + (IsNimble(hero) ? 0.7f : 0.5f) * hero.Att_Agility + bonus;
    }
}
