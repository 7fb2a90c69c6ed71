/*
 * Builds the bars at the top of the combat display: the hero's health, stamina, experience,
 * ailments and effects on the left, the boss's and the target's bars in the middle. AddHeroCorner
 * lays out the hero's column, fills in combat.bars and then calls AddEmblem, which relies on it.
 * The objects made go into fields of combat, for other code to drive. Gauge and ThinBar make the
 * two kinds of bar.
 */
namespace Hollowmark.Content;

public static partial class HudScreen
{
    static readonly Color healthColor = Color.Hex("#e2423a");
    static readonly Color staminaColor = Color.Hex("#4a8ee6");

    static void AddHeroCorner(SceneObject canvas, PlayerInputManager combat)
    {
        SceneObject corner = canvas.Box("Hero").At(Anchor.TopLeft, Margin, -Margin).Sized(420, 80);
        SceneObject column = corner.Column("Bars", gap: 3, Anchor.TopLeft).At(Anchor.TopLeft, 80, -2);
        GhostBar health = Gauge(column, "Health", healthColor, height: 30, textSize: 18, marked: true);
        GhostBar stamina = Gauge(column, "Stamina", staminaColor, height: 26, textSize: 16, marked: true);
        (health.secondsToLinger, health.catchUpSpeed, stamina.secondsToLinger, stamina.catchUpSpeed) = (0.65f, 2, 0.35f, 3.5f);
        Image rings = health.Image(Picture("bar_fill"), "Ring health").Tinted(Skin.Frost).Stretched(new Insets(4, 21, 4, 4));
        // The paths start from the object that holds the player, the health gauge, so they must
        // match the names given in Gauge: Fill inside Track. In each pair the time comes first:
        // the text swells to 1.25 at 0.2 s and is back at 1 by 0.7.
        Clip blink = new Clip("blink", 0.7)
            .Scale("Text", (0, 1), (0.2, 1.25), (0.7, 1))
            .Fade("Track/Fill", (0, 1), (0.2, 0.45), (0.7, 1));

        SceneObject experience = column.Row("Experience");
        Image experienceFill = ThinBar(experience, Skin.Gold, width: 100);
        Label experienceText = experience.Text(15, Anchor.Left);
        experience.Icon("star", 16);
        combat.bars = corner.Add(
            new HeroBars
            {
                health = health,
                stamina = stamina,
                HP_barAdditional = rings,
                HP_anim = health.Object.Add(new ClipPlayer(blink.Loop())),
                XP_bar = experienceFill,
                XP_text = experienceText,
                PoisonBar = AilmentGauge(column, "poison", Skin.Venom),
                PertificationBar = AilmentGauge(column, "stone", Color.Hex("#b9b4c4")),
            }
        );
        // Comes after combat.bars is assigned, since AddEmblem writes LVL_text into it.
        AddEmblem(corner, combat);

        // Eight icons of 40 with seven gaps of 2 take 334, which fits in the 340 left between the
        // column's start at 80 and the corner's width of 420.
        SceneObject effects = column.Grid((40, 40), columns: 8, gap: 2, name: "Effects");
        combat.effectRow = effects.Add(new EffectRow { iconTemplate = Ui.Template("Effect", EffectIcon).Require<EffectIcon>() });
    }

    static void AddEmblem(SceneObject corner, PlayerInputManager combat)
    {
        // The order fixes the index of each emblem, 0 for the warrior and 5 for the necromancer,
        // and each name needs a picture with the prefix emblem_.
        string[] classes = ["warrior", "archer", "wizard", "hunter", "berserker", "necromancer"];
        combat.emblems = [.. classes.Select(name => Picture("emblem_" + name))];
        combat.pointBg = corner.Icon(size: 76, name: "Emblem").At(Anchor.TopLeft);
        combat.pointBg.Image(Picture("ring")).Stretched();
        // The badge counts the points to spend, not the hero's level: it wears the star that marks points on every
        // screen, and the experience bar beside it fills towards the next one.
        Image badge = combat
            .pointBg.Image(Skin.Frame, "Points")
            .At(Anchor.Bottom, 0, -10)
            .Sized(50, 28)
            .AsRow(gap: 2, Anchor.Center);
        badge.Icon("star", 18);
        badge.Tip(
            "Points to spend on the Hero tab of the bag. Each one raises an attribute or a skill, and the hero's level with it.",
            "Очки, которые можно потратить во вкладке «Герой». Каждое улучшает свойство или умение, а с ним и уровень героя."
        );
        combat.bars.LVL_text = badge.Text(16).Tinted(Skin.Gold);
        // The empty path is the emblem itself. The badge is its child and so grows by both scales:
        // at 0.15 s it stands at 1.3 × 1.4 = 1.82.
        Clip swell = new Clip("levelUp", 0.9)
            .Scale("", (0, 1), (0.15, 1.3), (0.9, 1))
            .Scale("Points", (0, 1), (0.15, 1.4), (0.9, 1));
        combat.gameUI_anim = combat.pointBg.Object.Add(new ClipPlayer(swell));
    }

    static SceneObject EffectIcon(SceneObject holder)
    {
        // The row fills the tip with what the effect does, so that its figure reads as the effect's own seconds. The tip hangs
        // from below the icon, where it leaves that figure in sight.
        Image icon = holder.Icon(size: 40).Tip("", "");
        icon.Require<TipOnSelect>().customOffset = new Vec2(0, -14);
        // Returns the icon's object and not the holder, because the EffectIcon component that
        // AddHeroCorner requires sits on the icon.
        return icon.Object.Add(new EffectIcon { icon = icon, CD = icon.Text(14, Anchor.BottomRight).Stretched(-1) }).Object;
    }

    /// <summary>
    /// Hides the row but returns the fill, so the row to be shown is two parents up from the
    /// result, past the bar's frame.
    /// </summary>
    static Image AilmentGauge(SceneObject column, string icon, Color color)
    {
        SceneObject row = column.Row(icon, gap: 4).Hidden();
        row.Icon(icon, 18);
        return ThinBar(row, color, width: 120);
    }

    /// <summary>
    /// Returns the inner fill, not the frame. Inset by 4 on each side, a bar 100 wide has a fill of
    /// 92 by 6.
    /// </summary>
    static Image ThinBar(SceneObject parent, Color color, float width) =>
        parent.Image(Picture("bar_frame"), "Bar").Sized(width, 14).Image(Picture("bar_fill"), "Fill").Stretched(4).Tinted(color);

    /// <summary>
    /// The track lies 4 inside the frame. The ghost is made before the fill so that the fill covers
    /// it and just the part that reaches further stays in sight. The marker's height is that of the
    /// track: 22 for a bar of 30. Without marked, the marker is null.
    /// </summary>
    static GhostBar Gauge(SceneObject parent, string name, Color color, float height, float textSize, bool marked = false)
    {
        Image frame = parent.Image(Picture("bar_frame"), name).Sized(260, height);
        SceneObject track = frame.Box("Track").Stretched(4);
        return frame.Object.Add(
            new GhostBar
            {
                ghost = track.Image(Picture("bar_fill"), "Ghost").Stretched().Tinted(Skin.Bone),
                bar = track.Image(Picture("bar_fill"), "Fill").Stretched().Tinted(color),
                marker = marked
                    ? track.Image(name: "Marker").Tinted(Color.White.WithAlpha(0.7f)).Sized(2, height - 8).Rect
                    : null,
                text = frame.Text(textSize).Tinted(Color.White).Stretched(),
            }
        );
    }

    static void AddEnemyBars(SceneObject canvas, PlayerInputManager combat)
    {
        SceneObject column = canvas.Column("Enemies", gap: 6).At(Anchor.Top, 0, -10).Wide(370);
        combat.bossFrame = column.Column("BossStats", gap: 2).Padded(new Insets(36, 0)).Hidden();
        combat.bossNameText = combat.bossFrame.Text(24).Tinted(Skin.Gold);
        Image frame = combat.bossFrame.Image(Picture("bar_frame"), "Bar").Tall(26);
        // The boss's two fills go straight into fields of combat, without a GhostBar; here too the
        // ghost comes first, to lie under the fill.
        combat.bossHp2 = frame.Image(Picture("bar_fill"), "Ghost").Stretched(4).Tinted(Skin.Bone);
        combat.bossHp1 = frame.Image(Picture("bar_fill"), "Fill").Stretched(4).Tinted(Color.Hex("#c02a4a"));
        frame.Icon(Picture("skull"), 36).At(Anchor.Left, -18);

        SceneObject target = column.Column("Target", gap: 1).Padded(new Insets(24, 4)).Hidden();
        target.Add(new Image { Sprite = Skin.Flat, Color = Skin.Ink.WithAlpha(0.6f) });
        combat.targetFrame = target.Add(
            new TargetFrame
            {
                mobStatsText = target.Text(20),
                health = Gauge(target, "Health", healthColor, height: 22, textSize: 15),
                mobClassText = target.Text(15).Tinted(Skin.Dim),
                mobNameColor = [Skin.Bone, Skin.Frost, Skin.Gold, Skin.Fire, Skin.Magic, Color.Hex("#f0564c")],
            }
        );
    }
}
