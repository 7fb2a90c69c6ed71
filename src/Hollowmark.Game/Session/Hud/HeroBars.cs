namespace Hollowmark.Game;

/// <summary>The local hero's health, stamina, experience and level, and the gauges of poison and petrification.</summary>
public sealed class HeroBars : Component
{
    const float LowHealthShare = 0.23f;

    public GhostBar health = null!;
    public GhostBar stamina = null!;

    /// <summary>The health that rings add.</summary>
    public Image HP_barAdditional = null!;
    public ClipPlayer HP_anim = null!;
    public Image XP_bar = null!;
    public Label XP_text = null!;
    public Label LVL_text = null!;

    /// <summary>The fills of the gauges; each is shown with its parent's parent, which holds its icon too.</summary>
    public Image PoisonBar = null!;
    public Image PertificationBar = null!;

    Shown<(int, int, int)> shownExperience;

    /// <summary>A bar grows with its maximum, ever more slowly.</summary>
    public static float WidthFor(float maximum)
    {
        float width = maximum > 0 ? 100 : 0;
        for (int point = 10; point < maximum && point < 75; point++)
            width += point switch
            {
                < 20 => 5,
                < 30 => 6,
                < 40 => 4,
                < 50 => 3,
                _ => 2,
            };
        return width;
    }

    public void Resize(Character hero) =>
        (health.Rect.Size.x, stamina.Rect.Size.x) = (WidthFor(hero.HP_max), WidthFor(hero.ST_max));

    public void Show(Character hero)
    {
        health.Show(hero.HP, hero.HP_max);
        stamina.Show(hero.ST, hero.ST_max);
        HP_barAdditional.Fill = hero.ring_additionalHP / hero.HP_max;
        XP_bar.Fill = hero.xp_cur / hero.xp_max;
        if (shownExperience.Becomes(((int)hero.xp_cur, (int)hero.xp_max, hero.lvl)))
            (XP_text.Text, LVL_text.Text) = ($"{(int)hero.xp_cur}/{(int)hero.xp_max}", hero.lvl.ToString());
        ShowGauge(PoisonBar, hero.pois / hero.PoisonMaxFull);
        ShowGauge(PertificationBar, hero.pert / hero.PertificationMaxFull);
        Blink(hero.HP <= LowHealthShare * hero.HP_max);
    }

    static void ShowGauge(Image gauge, float share) => (gauge.Object.Parent!.Parent!.Active, gauge.Fill) = (share > 0, share);

    void Blink(bool low)
    {
        if (low)
            HP_anim.Play();
        else if (HP_anim.Playing is { } blinking)
        {
            HP_anim.Stop();
            HP_anim.Sample(blinking, 0);
        }
    }
}
