namespace Hollowmark.Content;

/// <summary>The one look of every screen: colours, text sizes, frames and the states of controls.</summary>
public static class Skin
{
    public const float TitleSize = 30;
    public const float HeadingSize = 23;
    public const float TextSize = 20;
    public const float SmallSize = 16;

    public const float Gap = 8;
    public const float ControlHeight = 48;

    public static readonly Color Ink = Color.Hex("#14101a");
    public static readonly Color Stone = Color.Hex("#403b4e");
    public static readonly Color Bronze = Color.Hex("#8a5a33");
    public static readonly Color Bone = Color.Hex("#eadfc4");
    public static readonly Color Dim = Color.Hex("#b3a483");
    public static readonly Color Gold = Color.Hex("#f0bc50");
    public static readonly Color Fire = Color.Hex("#e8792f");
    public static readonly Color Blood = Color.Hex("#d1443c");
    public static readonly Color Venom = Color.Hex("#9ad14b");
    public static readonly Color Mana = Color.Hex("#3f7fd1");
    public static readonly Color Frost = Color.Hex("#5fd0e0");
    public static readonly Color Magic = Color.Hex("#a584d6");
    public static readonly Color Scrim = Color.Hex("#08060cc0");

    /// <summary>The ornate frame of windows.</summary>
    public static Sprite Frame => Art.Get("skin/frame");
    public static Sprite Panel => Art.Get("skin/panel");

    /// <summary>A dark hollow, behind lists, fields and bars.</summary>
    public static Sprite Well => Art.Get("skin/well");

    /// <summary>A raised row or card inside a panel.</summary>
    public static Sprite Card => Art.Get("skin/card");
    public static Sprite CardChosen => Art.Get("skin/card_chosen");

    /// <summary>A pale bevelled face for code to tint, down to dark greys.</summary>
    public static Sprite Plate => Art.Get("skin/plate");

    /// <summary>A flat white rounded shape for code to tint.</summary>
    public static Sprite Flat => Art.Get("skin/flat");
    public static Sprite Circle => Art.Get("skin/circle");
    public static Sprite Glow => Art.Get("skin/glow");
    public static Sprite Slot => Art.Get("skin/slot");
    public static Sprite SlotChosen => Art.Get("skin/slot_chosen");
    public static Sprite Tab => Art.Get("skin/tab");
    public static Sprite TabChosen => Art.Get("skin/tab_chosen");
    public static Sprite BarFill => Art.Get("skin/bar");
    public static Sprite Ring => Art.Get("skin/ring");

    public static ControlLook Look => field ??= new ControlLook { Ring = Ring, RingReach = 4 };

    /// <summary>For a control that must stay readable while it cannot be used, such as a price that is too high.</summary>
    public static ControlLook UndimmedLook =>
        field ??= new ControlLook
        {
            Ring = Ring,
            RingReach = 4,
            Disabled = Color.White,
        };

    public static Sprite Button(ButtonKind kind = ButtonKind.Plain) =>
        Art.Get($"skin/button_{kind.ToString().ToLowerInvariant()}");

    /// <summary>One of the common icons in Art/icons/.</summary>
    public static Sprite Icon(string name) => Art.Get("icons/" + name);
}

/// <summary>What a button's colour says about it.</summary>
public enum ButtonKind
{
    Plain,

    /// <summary>The way forward; one to a screen.</summary>
    Main,
    Danger,
}
