namespace Hollowmark.Content;

/// <summary>A look put together from the pieces under Art/kit, which are drawn in stand-in colours and dyed here.</summary>
public abstract record Kit : Look
{
    static readonly Color Shade = Color.Hex("#1c1230");
    static readonly Color Sheen = Color.Hex("#fff6e0");

    public string Skin { get; init; } = "#d9a877";
    public string Cloth { get; init; } = "#6b4a33";
    public string Metal { get; init; } = "#8794a8";

    /// <summary>Also fur, feathers and markings.</summary>
    public string Hair { get; init; } = "#5a3826";

    /// <summary>Also whatever glows.</summary>
    public string Eyes { get; init; } = "#fbe38a";

    Palette Dyes =>
        Palette.Of([
            .. Tones(Skin, "#c96", "#a74", "#eca"),
            .. Tones(Cloth, "#923", "#612", "#d44"),
            .. Tones(Metal, "#89a", "#567", "#dde"),
            .. Tones(Hair, "#642", "#421", "#964"),
            ("#5de", Eyes),
        ]);

    /// <summary>A piece at a point in drawing units, where y runs down to the creature's right; nothing when it has no name.</summary>
    protected Limb[] Piece(string limb, string family, string? piece, float x = 0, float y = 0, bool mirrored = false) =>
        piece == null ? [] : [new(limb, Art.Get($"kit/{family}_{piece}", Dyes), new Vec2(x, -y) / Sprite.UnitsPerCell, mirrored)];

    /// <summary>A right limb as drawn, and its reflection on the left.</summary>
    protected Limb[] Pair(string limb, string family, string? piece, float x, float y) =>
        [.. Piece(limb + "L", family, piece, x, -y, mirrored: true), .. Piece(limb + "R", family, piece, x, y)];

    static (string, string)[] Tones(string hex, string plain, string dark, string light)
    {
        Color color = Color.Hex(hex);
        return
        [
            (plain, hex),
            (dark, Color.Lerp(color, Shade, 0.38f).ToHex()),
            (light, Color.Lerp(color * 1.2f, Sheen, 0.2f).ToHex()),
        ];
    }
}

/// <summary>Anyone who walks on two legs. The names are those of the symbols in Art/kit, without their family.</summary>
public sealed record Outfit : Kit
{
    const float HandAhead = 9;
    const float HandAside = 2;

    public string Head { get; init; } = "man";
    public string Torso { get; init; } = "tunic";
    public string Arms { get; init; } = "sleeve";
    public string? Feet { get; init; } = "boot";

    /// <summary>A cloak, a quiver, wings or a tail.</summary>
    public string? Back { get; init; }
    public string? Weapon { get; init; }

    /// <summary>Whatever the left hand holds; any weapon will do too.</summary>
    public string? Shield { get; init; }

    /// <summary>From the spine to a shoulder, in drawing units.</summary>
    public float Shoulders { get; init; } = 8.5f;

    public override IEnumerable<Limb> Limbs =>
        [
            .. Pair("foot", "foot", Feet, 0, Shoulders / 2),
            .. Piece("cloak", "back", Back, -3),
            .. Piece("weapon", "held", Weapon, HandAhead, Shoulders + HandAside),
            .. Pair("arm", "arm", Arms, 0, Shoulders),
            .. Piece("shield", "held", Shield, HandAhead, -Shoulders - HandAside, mirrored: true),
            .. Piece("body", "torso", Torso),
            .. Piece("head", "head", Head, 1.5f),
        ];
}

/// <summary>A creature on four legs.</summary>
public sealed record Beast(string Trunk, string Muzzle, string? Tail, string Paws = "fur") : Kit
{
    public override IEnumerable<Limb> Limbs =>
        [
            .. Pair("fore", "paw", Paws, 5, 4.5f),
            .. Pair("hind", "paw", Paws, -8, 5),
            .. Piece("tail", "tail", Tail, -11),
            .. Piece("body", "trunk", Trunk),
            .. Piece("head", "muzzle", Muzzle, 9),
        ];
}

/// <summary>A spider or a beetle. Its legs are two sets a side, which step in turn.</summary>
public sealed record Bug(string Shell, string Jaws, string Legs) : Kit
{
    public override IEnumerable<Limb> Limbs =>
        [
            .. Pair("fore", "legs", Legs + "_a", 1, 3),
            .. Pair("hind", "legs", Legs + "_b", 1, 3),
            .. Piece("body", "shell", Shell),
            .. Piece("head", "jaws", Jaws, 4),
        ];
}

/// <summary>A thing that oozes or hovers.</summary>
public sealed record Oddity(string Mass, string? Face = null, string? Arms = null, string? Wake = null) : Kit
{
    public override IEnumerable<Limb> Limbs =>
        [
            .. Piece("tail", "wake", Wake, -4),
            .. Pair("arm", "arm", Arms, 1, 8),
            .. Piece("body", "mass", Mass),
            .. Piece("head", "face", Face, 2),
        ];
}
