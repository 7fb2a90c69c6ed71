/*
 * Builds the unlock banner and its animation. The root stays active and carries the animator and
 * the Popup_NewUnlocked component, while its hidden child "Banner" holds all that is seen. The
 * "ShowLong" action plays one clip that shows the banner and hides it again, so nothing else has
 * to close it.
 */
namespace Hollowmark.Content;

/// <summary>The banner that drops in when something is unlocked.</summary>
public static class UnlockPopup
{
    public static Popup_NewUnlocked Build(SceneObject parent)
    {
        SceneObject root = parent.Box("Unlocked").At(Anchor.Top, y: -150).Sized(560, 104);
        SceneObject banner = root.Row("Banner", gap: 16).Stretched().Padded(new Insets(20, 12)).Hidden();
        // The banner lies over the running game, so it lets the pointer through.
        banner.Add(new UiGroup { CatchesPointer = false });
        Image body = banner.Add(new Image { Sprite = Skin.Plate });
        banner.Image(Skin.Ring, "Rim").Stretched(-3);
        // The variable holds the inner icon, not the frame: an inset of 8 on each side of 76
        // leaves 60.
        Image icon = banner.Image(Skin.Slot, "Frame").Sized(76, 76).Icon().Stretched(8);
        SceneObject words = banner.Column(gap: 2, align: Anchor.Left).Growing();
        root.Add(new Animator(Graph()) { Timing = AnimatorTiming.RealTime });

        (Sound craft, Sound found, Sound place) = (Sfx.Get("forge_enchant"), Sfx.Get("unlock"), Sfx.Get("floor_cleared"));
        return root.Add(
            new Popup_NewUnlocked
            {
                img_body = body,
                img_icon = icon,
                text_title = words.Heading().WithOutline().OneLine(),
                text_description = words.Label().WithOutline(),
                looks = new()
                {
                    [Popup_NewUnlocked.Types.Crafting] = (Color.Hex("#6b4428"), craft),
                    [Popup_NewUnlocked.Types.Recipes] = (Color.Hex("#27508f"), found),
                    [Popup_NewUnlocked.Types.Modifiers] = (Color.Hex("#6e1f30"), found),
                    [Popup_NewUnlocked.Types.Locations] = (Color.Hex("#35613a"), place),
                    [Popup_NewUnlocked.Types.CraftSecretItem] = (Color.Hex("#563a86"), craft),
                },
            }
        );
    }

    static AnimatorGraph Graph()
    {
        // The fade-out ends at 4.4 and the banner is switched off at 4.45, so it is already
        // invisible by then. Both keys must stay within the clip's 4.5 seconds.
        Clip show = new Clip("show", 4.5)
            .Show("Banner", (0, true), (4.45, false))
            .Scale("Banner", (0, 0.7), (0.18, 1.06), (0.3, 1))
            .Opacity("Banner", (0, 0), (0.15, 1), (4, 1), (4.4, 0));
        var graph = new AnimatorGraph("unlocked");
        graph.State("Rest");
        graph.Action("ShowLong", show).Glide(0);
        return graph;
    }
}
