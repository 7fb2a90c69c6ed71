/*
 * Registers the templates for the camera, the arrow, the floating text and the darkness, along
 * with two cursors. Each template is a name paired with a method that furnishes the root object it
 * is given. SessionRig looks up the arrow and the darkness through the same constants that are
 * used here, so the names stay in step.
 */
namespace Hollowmark.Content;

/// <summary>The camera that outlives scenes, and the small things that a session spawns.</summary>
public sealed class SessionTemplates : IContentModule
{
    public const string Darkness = "Darkness overlay";

    public void Register()
    {
        Catalogue.AddTemplate(CameraController.TemplateName, BuildCamera);
        Catalogue.AddTemplate(UIArrowToTarget.TemplateName, BuildArrow);
        // The name is registered with the "UIs/" prefix, so a lookup by
        // PopupTextManager.TemplateName alone would not match it.
        Catalogue.AddTemplate("UIs/" + PopupTextManager.TemplateName, BuildFloatingText);
        Catalogue.AddTemplate(Darkness, BuildDarkness);
        Catalogue.Add("defCursor", () => Art.Get("hud/cursor"), permanent: true);
        Catalogue.Add("altCursor", () => Art.Get("hud/cursor_aim"), permanent: true);
    }

    static void BuildCamera(SceneObject root)
    {
        // The marker is switched off here and handed to the CameraController below as its cursor.
        SceneObject marker = root.AddChild("Target marker");
        marker.Show("hud/reticle", SortingLayer.Overlay);
        marker.Active = false;
        root.Add(new ColorWash { Enabled = false });
        // The layer mask sets one bit for the minimap and one for the fog, then inverts the whole,
        // so the camera draws every layer but those two. With layers 3 and 5, say, the bits make
        // 40 and ~40 leaves out just them. The initializer adds the camera and its effects to the
        // root before the controller itself.
        root.Add(
            new CameraController
            {
                cam = root.Add(new Camera { Layers = ~(1 << Layers.Minimap | 1 << Layers.Fog) }),
                lighting = root.Add<Lighting>(),
                blur = root.Add<Vignette>(),
                brigtness = root.Add<BrightnessOverlay>(),
                cursor = marker,
            }
        );
        // creaturesSFX is filled without "new", which sets a member of the object already there.
        // SFXController must therefore create it itself, or this line fails on null.
        root.Add(
            new SFXController
            {
                AS = root.AddChild("Effects").Add<SoundSource>(),
                DefMenuSound = Sfx.Get("ui_click"),
                creaturesSFX = { dodgeSound = Sfx.Get("dodge") },
            }
        );
        AddMusic(root);
    }

    static void AddMusic(SceneObject root)
    {
        // Turns a playlist into an array, so a place with a single piece still gets a list of its
        // own. The tutorial's field takes one piece directly from Music.Get instead.
        static Sound[] List(params string[] names) => [.. Music.Playlist(names)];
        root.Add(
            new MusicController
            {
                AS = root.AddChild("Music").Add(new SoundSource { Loop = true }),
                musicList_MENU = List("menu_hollowmark", "menu_embers", "menu_far_roads"),
                musicList_DUNGEON = List("dungeon_descent", "dungeon_torchlight"),
                musicList_DUNGEON_CATACOMBS = List("catacombs"),
                musicList_DUNGEON_PRISON = List("prison"),
                musicList_DUNGEON_CRYPT = List("crypt"),
                musicList_DUNGEON_HILL = List("hill"),
                musicList_DUNGEON_GARDEN = List("garden"),
                musicList_DUNGEON_BORDERLANDS = List("borderlands"),
                musicList_DUNGEON_GROTTO = List("grotto"),
                musicList_DUNGEON_AMBUSH = List("ambush"),
                musicList_BOSS = List("boss"),
                musicList_BOSS_CATACOMBS = List("boss_catacombs"),
                musicList_BOSS_PRISON = List("boss_prison"),
                musicList_BOSS_GARDEN = List("boss_garden"),
                musicList_MINIBOSS = List("miniboss"),
                musicList_SubLoc_UNDEADTOMB = List("undead_tomb"),
                musicList_CAMP = List("camp"),
                musicList_EVENTS_tutorial = Music.Get("tutorial"),
            }
        );
    }

    static void BuildArrow(SceneObject root)
    {
        SceneObject arrow = root.AddChild("Arrow");
        arrow.Show("hud/pointer_arrow", SortingLayer.Overlay).Color = Skin.Gold;
        arrow.LocalScale = Vec2.One * 0.7f;
        // The arrow slides from -0.2 to -0.05 and back within a second. Equal first and last keys
        // keep the loop smooth, and the clip starts whenever the arrow is switched on.
        arrow.Add(
            new ClipPlayer(new Clip("beckon", 1).ShiftX("", (0, -0.2), (0.5, -0.05), (1, -0.2)).Loop()) { PlaysOnEnable = true }
        );
        SceneObject skull = root.AddChild("Skull", (1, 0));
        skull.Show("hud/skull", SortingLayer.Overlay);
        skull.LocalScale = Vec2.One * 0.45f;
        // Both pictures start switched off, and UIArrowToTarget holds them so that it can show
        // them.
        arrow.Active = skull.Active = false;
        root.Add(new UIArrowToTarget { image = arrow, SkullIcon = skull });
    }

    static void BuildFloatingText(SceneObject root)
    {
        root.Sized(480, 60);
        // A number rises over whatever the world has there, a barrel as well as the dark floor: a broad edge keeps it read.
        Label label = root.Add(new Label { Align = Anchor.Center, OutlineReach = 1f / 8 }).Strong().WithOutline().OneLine();
        root.Add(new FloatingText { label = label });
    }

    static void BuildDarkness(SceneObject root)
    {
        // The picture is enlarged nine times and shares its object with FollowsHero, so the
        // overlay moves as one piece.
        root.Show("hud/darkness", SortingLayer.Effects);
        root.LocalScale = Vec2.One * 9;
        root.Add<FollowsHero>();
    }
}
