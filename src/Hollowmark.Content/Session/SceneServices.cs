namespace Hollowmark.Content;

/// <summary>What every scene needs: the camera with its sound, floating texts, tooltips, help and the fade cover.</summary>
public static class SceneServices
{
    /// <summary>For a menu. A playable scene gets the same from <see cref="SessionRig"/>.</summary>
    public static void Add() => Add(popupOrder: CanvasOrder.Popups);

    internal static void Add(int popupOrder)
    {
        CameraController.Ensure();
        // The first of these lasts the whole game, and those that follow remove their own object: so it stands alone.
        new SceneObject("PrefsQuitListener").Add<PrefsQuitListener>();
        new SceneObject("Listeners").Add<ScreenshotCreator>();
        Ui.Canvas("POPUPS", popupOrder).Add<PopupTextManager>();
        AddHelp(Ui.Canvas("Help", CanvasOrder.Help));
        AddTooltip(Ui.Canvas("Tips", CanvasOrder.Tips));

        SceneObject cover = Ui.Canvas("Fading", CanvasOrder.Cover);
        cover.Add(new Fading { fadeImage = cover.Box("Cover").Stretched().Backed(null, Color.Black).Require<Image>() });
    }

    static void AddHelp(SceneObject canvas)
    {
        Help help = canvas.Add<Help>();
        UiQuestion box = canvas.Message("HelpBox", "", help.HelpClose).OwnKeys();
        (box.Text.FontSize, box.Text.Align) = (Skin.TextSize, Anchor.Left);
        (help.TextBox, help.text) = (box.Root, box.Text);
    }

    static void AddTooltip(SceneObject canvas)
    {
        Image box = canvas.Image(Skin.Panel, "Tip").AsColumn().Padded(new Insets(14, 10));
        canvas.Add(new TipsManager { tipBG = box, tip = box.Label(size: 18) });
    }
}

/// <summary>Which canvas is drawn over which.</summary>
public static class CanvasOrder
{
    public const int WorldTexts = -5;
    public const int Hud = 0;
    public const int Windows = 10;
    public const int Pause = 20;
    public const int Popups = 80;
    public const int Help = 85;
    public const int Tips = 90;
    public const int Cover = 100;
}
