/*
 * Registers the network templates of a session and equips a playable scene to use the network. The
 * lobby player and the dungeon state go through NetWiring.Wire, which gives the root its NetEntity
 * and controller; the arrow, cloud and sleep mark are plain visuals without one. NetWiring.Hero
 * looks up those three by the names registered here, so both places must change together.
 */
namespace Hollowmark.Content;

/// <summary>The two entities of a session, and the marks that show where the partner is and what they are doing.</summary>
public sealed class NetTemplates : IContentModule
{
    /// <summary>Gives a playable scene its ears on the network, and its chat.</summary>
    public static void AddToScene(SceneObject session, SceneObject canvas)
    {
        // The listener comes first because the notice needs its Confirm; the window and text are
        // then handed back to it. One above Cover keeps the notice over the covering canvas.
        var partings = session.Add<PartingListener>();
        var notice = Ui.Canvas("Connection", CanvasOrder.Cover + 1).Message("ConnectionLost", "", partings.Confirm).OwnKeys();
        (partings.window, partings.text) = (notice.Controller, notice.Text);
        session.Add<GlobalEventListener_Dungeon>();
        session.Add<NetworkCallbacks>();
        ChatScreen.Build(canvas, inRoom: false).Sized(360, 220).At(Anchor.BottomLeft, 16, 110);
    }

    public void Register()
    {
        Catalogue.AddTemplate("Net/" + LobbyPlayer.TemplateName, root => NetWiring.Wire<PlayerInfo, LobbyPlayer>(root));
        Catalogue.AddTemplate("Net/" + DungeonNetworkManager.TemplateName, BuildDungeonState);
        Catalogue.AddTemplate("Net/PartnerArrow", BuildArrow);
        Catalogue.AddTemplate("Net/PartnerCloud", BuildCloud);
        Catalogue.AddTemplate("Net/PartnerSleep", root => root.Show("net/asleep", SortingLayer.Overlay));
    }

    static void BuildDungeonState(SceneObject root)
    {
        // Wire returns the controller it put on the root, so the icons for the partner's states
        // are set on the template itself.
        var dungeon = NetWiring.Wire<DungeonState, DungeonNetworkManager>(root);
        dungeon.gameStateIcons_WaitingReconnect = Skin.Icon("clock");
        dungeon.gameStateIcons_Inventory = Skin.Icon("bag");
        dungeon.gameStateIcons_Quests = Skin.Icon("scroll");
        dungeon.gameStateIcons_Skills = Skin.Icon("star");
        dungeon.gameStateIcons_Bestiary = Skin.Icon("book");
        dungeon.gameStateIcons_Pause = Skin.Icon("pause");
        dungeon.gameStateIcons_Chat = Skin.Icon("chat");
    }

    static void BuildArrow(SceneObject root)
    {
        // Both marks lie to the right of the root, the skull nearer, and start inactive;
        // UIArrowToTarget holds them as separate objects.
        var (arrow, skull) = (root.AddChild("Arrow", (1.3f, 0)), root.AddChild("Skull", (0.85f, 0)));
        arrow.Show("net/partner_arrow", SortingLayer.Overlay);
        skull.Show("hud/skull", SortingLayer.Overlay);
        skull.LocalScale = Vec2.One * 0.45f;
        arrow.Active = skull.Active = false;
        root.Add(new UIArrowToTarget { image = arrow, SkullIcon = skull });
    }

    static void BuildCloud(SceneObject root)
    {
        root.AddChild("Cloud").Show("net/cloud", SortingLayer.Overlay);
        var icon = root.AddChild("Icon", (0.05f, 0.08f));
        icon.LocalScale = Vec2.One * 0.45f;
        // The renderer has no sprite yet, and Order 1 draws it over the cloud in the same layer.
        icon.Add(new SpriteRenderer { SortingLayer = SortingLayer.Overlay, Order = 1 });

        // Either state can be entered from any other, so the triggers alone drive the cloud:
        // "change" pops it up past full size to 1.15 and back to 1, "hide" shrinks it to 0. Code
        // that raises the triggers must use these exact names.
        var graph = new AnimatorGraph("cloud");
        graph.State("Shown", new Clip("show", 0.2).Scale("", (0, 0.4), (0.12, 1.15), (0.2, 1))).FromAny(When.Trigger("change"));
        graph.State("Hidden", new Clip("hide", 0.2).Scale("", (0, 1), (0.2, 0))).FromAny(When.Trigger("hide"));
        root.Add(new Animator(graph) { Timing = AnimatorTiming.RealTime });
    }
}
