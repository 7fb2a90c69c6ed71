/*
 * Assembles a playable scene around one GameManager. Add makes the shared services and the
 * manager's object with its components, and Furnish fills in the effects, templates and sounds.
 * The display, windows, menus and progression screens follow, each given the session or a canvas
 * to build on. Later steps read fields that earlier ones set, so their order matters.
 */
namespace Hollowmark.Content;

/// <summary>Makes a scene playable: its session manager, the camera, the combat display and all the windows.</summary>
public static partial class SessionRig
{
    /// <param name="arenaSize">The size in cells of a hand-made scene; none for a generated floor.</param>
    public static GameManager Add(Locations location, LocationTypes type = LocationTypes.generatedDungeon, Vec2? arenaSize = null)
    {
        // At -5 the floating texts lie beneath the HUD at 0, whereas a menu puts them at 80.
        SceneServices.Add(popupOrder: CanvasOrder.WorldTexts);
        var root = new SceneObject("GameManager") { Tag = Tags.GameController };
        // The input manager joins the root first, as the initializer runs before the outer Add.
        // Without an arenaSize, BossArena is false and the grid size stays at its default.
        GameManager session = root.Add(
            new GameManager
            {
                location = location,
                locationType = type,
                BossArena = arenaSize != null,
                bossArenaGridSize = arenaSize ?? default,
                PIM = root.Add<PlayerInputManager>(),
            }
        );
        root.Add<WorldGrid>();
        root.Add<DungeonSaving>();
        session.analyticsManager = root.Add<AnalyticsManager>();
        root.Add<SpriteOverrideManager>();
        CombatRig.Add(root);
        Furnish(session);

        // This canvas is made before the HUD's because HudScreen.Build takes both; the order
        // numbers, 10 over 0, decide which is drawn on top.
        SceneObject windows = Ui.Canvas("Windows", CanvasOrder.Windows);
        HudScreen.Build(Ui.Canvas("HUD", CanvasOrder.Hud), windows, session);
        AddWindows(session, windows);
        SceneObject menus = Ui.Canvas("Menus", CanvasOrder.Pause);
        PauseScreen.Build(menus, session);
        OnlineScreen.Build(menus);
        // This comes after AddWindows because it needs the inventory. Its own canvas has order 21,
        // just above the menus at 20.
        AddProgression(session);
        return session;
    }

    static void Furnish(GameManager session)
    {
        // Both fields take the result of a single call.
        session.AttackDebuff = session.debuff_PoisonDeafult = Effects.Debuff(DebuffTypes.Poison);
        session.debuff_PertDeafult = Effects.Debuff(DebuffTypes.Pertification);
        session.BonusChestBuff = Effects.Buff(BuffTypes.AddInvSlots);
        session.StairsArrow = Catalogue.Template(UIArrowToTarget.TemplateName);
        session.DarknessTemplate = Catalogue.Template(SessionTemplates.Darkness);
        session.gemGo = Catalogue.Template("Drop_Gems");
        session.BluePortal_Template = Catalogue.Template("Portal_Blue");

        session.UseStairsSFX = Sfx.Get("stairs");
        session.ShowFloorNameSound = Sfx.Get("floor_name");
        session.ShowLevelClearedSound = Sfx.Get("floor_cleared");
        session.ShowQuestNameSound = Sfx.Get("ui_message");
        session.ShowQuestNameSound_Get = Sfx.Get("quest_get");
        session.ShowQuestNameSound_Done = Sfx.Get("quest_done");
        session.sfx_openPortal = Sfx.Get("portal");
        session.updPenSound = Sfx.Set("ui_page");
    }
}
