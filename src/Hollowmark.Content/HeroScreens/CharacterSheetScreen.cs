/*
 * Builds the sheet as three panels side by side and stores the widgets that must change later in
 * one CharacterStatsManager, which Page returns. That component is made first, because the panels
 * write into its fields and the buttons take its methods as callbacks. Growth fills the middle
 * panel and calls SkillRow for each kind of skill, while HeroWidgets supplies the header, the
 * figures and the attribute rows. The hero's values are not read here, so the labels that show
 * them start without text.
 */
using static Hollowmark.Game.KeyIconData;

namespace Hollowmark.Content;

/// <summary>The hero's sheet, a page of the inventory window.</summary>
public static class CharacterSheetScreen
{
    public static CharacterStatsManager Page(SceneObject page)
    {
        SceneObject columns = page.Row("Sheet", gap: 12).Stretched();
        CharacterStatsManager sheet = columns.Add(
            new CharacterStatsManager
            {
                effectTemplate = ItemWidgets.EffectRow().Object,
                sfx_upgradeSkill = Sfx.Get("unlock"),
                sfx_upgradeAttribute = Sfx.Get("upgrade"),
                sfx_applyUpgrades = Sfx.Get("ui_confirm"),
                sfx_resetUpgrades = Sfx.Get("ui_cancel"),
            }
        );
        SceneObject hero = columns.Panel("Hero", padding: 12, gap: 4).Growing(0.95f);
        // Header and Figures both write into sheet.figures, each into fields of its own. With
        // withPoints true, txt_pointsValue is set as well.
        HeroWidgets.Header(hero, sheet.figures, portraitSize: 112, withPoints: true);
        HeroWidgets.Figures(hero, sheet.figures);

        Growth(columns.Panel("Growth", padding: 12, gap: 4).Growing(1.3f), sheet);

        SceneObject effects = columns.Panel("Effects", padding: 12).Growing(0.75f);
        effects.Heading(("Effects", "Эффекты"), Anchor.Center);
        effects.Note(("From potions, curses and whatever is worn.", "От зелий, проклятий и надетых вещей."), Anchor.Center);
        // The container is the list's content and not the panel, so the heading and the note are
        // not among its children.
        sheet.effectsContainer = effects.ScrollList().Content.Object;
        return sheet;
    }

    static void Growth(SceneObject panel, CharacterStatsManager sheet)
    {
        SceneObject points = panel.Row("Points").Tall(Skin.ControlHeight);
        points.Icon("star", 30);
        sheet.txt_PointsValue = points.Title(align: Anchor.Left).Pulsing();
        points.Label(("points to spend", "можно потратить"), 18).OneLine().Tinted(Skin.Gold).Growing();
        sheet.ButtonReset = points.Button(("Reset", "Сбросить"), sheet.ResetUpgrades).PointerOnly();
        sheet.ButtonReset.Hinted(KeyID.Btn_B);
        sheet.ButtonApply = points.Button(("Apply", "Применить"), sheet.ApplyUpgrades, ButtonKind.Main).PointerOnly();
        sheet.ButtonApply.Hinted(KeyID.Btn_Y);

        sheet.skill_1 = SkillRow(panel, SO_Skill.SkillType.SpeedAttack);
        sheet.skill_2 = SkillRow(panel, SO_Skill.SkillType.StrengthSkill);
        sheet.skill_3 = SkillRow(panel, SO_Skill.SkillType.SpecialSkill);
        // This has to follow the skill rows: HelpButton is set inside SkillRow.
        sheet.defSelected = sheet.skill_1.HelpButton;

        SceneObject attributes = panel.Column("Attributes", gap: 4).Growing(2.5f);
        // Each row calls UpgradeAttribute with its index in Attributes.Listed, so the numbers
        // follow that list's order.
        sheet.attributes = HeroWidgets.AttributeRows(attributes, sheet.UpgradeAttribute);
        // The cover is added to the same column after the rows and stretched across it. Its shade
        // is 88% opaque, which leaves the rows faintly visible.
        SceneObject cover = attributes
            .Column("Locked", align: Anchor.Center)
            .Backed(Skin.Flat, Skin.Ink.WithAlpha(0.88f))
            .Padded(24)
            .Stretched();
        // The rows below show through the shade, so the words stand on a plate of their own.
        SceneObject note = cover.Column("Note", align: Anchor.Center).Backed(Skin.Flat, Skin.Ink).Padded(new Insets(16, 10));
        note.Icon("lock", 48);
        note.Label("sheet_attributesLocked", align: Anchor.Center);
        // The field holds the whole cover, so the shade, the lock and the words are shown or
        // hidden together.
        sheet.lockscreen_stats = cover;
    }

    static SkillContainer SkillRow(SceneObject panel, SO_Skill.SkillType kind)
    {
        SceneObject card = panel.Card(kind.ToString()).Padded(new Insets(10, 4)).Growing();
        // The component goes onto the card before the buttons are made, because they call its
        // ShowHelp and UpgradeSkill.
        SkillContainer row = card.Add<SkillContainer>();
        row.IconBG = card.Image(Skin.Plate, "About").Sized(64, 64);
        row.Icon = row.IconBG.Icon().Stretched(6);
        row.HelpButton = row.IconBG.AsButton(row.ShowHelp);
        SceneObject words = card.Box("Words").Growing();
        row.Title = words.Label(size: 18, align: Anchor.TopLeft).Strong().OneLine().Stretched();
        // The description begins with a line break, which leaves room for the title.
        row.Description = words.Note(align: Anchor.TopLeft).Stretched(new Insets(0, 4, 0, 0));
        // The plus sign is still built, but its label is discarded: a skill row keeps only the
        // button and the price.
        row.Upgrade = HeroWidgets.RaiseButton(card, row.UpgradeSkill, out _, out row.Price);
        return row;
    }
}
