using System.Text;

namespace Hollowmark.Content;

/// <summary>One movable piece of a creature, placed by its joint, in cells from the creature's middle.</summary>
public readonly record struct Limb(string Name, Sprite Sprite, Vec2 Pivot = default, bool Mirrored = false);

/// <summary>What a creature looks like: its limbs, seen from above and facing +x.</summary>
public abstract record Look
{
    const float PortraitWidth = 64;

    /// <summary>An armed figure stands back in its portrait, to leave room for the blade.</summary>
    const float RoomForWeapon = 7;

    /// <summary>How much larger than drawn it stands in the world.</summary>
    public float Size { get; init; } = 1;

    /// <summary>From the bottom up. The one named "body" carries the others and turns about the middle.</summary>
    public abstract IEnumerable<Limb> Limbs { get; }

    /// <summary>The named groups of one drawing.</summary>
    public static Look Drawn(string drawing, Palette? palette = null) => new DrawnLook(drawing, palette);

    /// <summary>The whole creature in one picture, facing down the page.</summary>
    public Sprite Portrait(string name)
    {
        Limb[] limbs = [.. Limbs];
        Vec2 size = Vec2.One * (PortraitWidth / Sprite.UnitsPerCell);
        return new VectorSprite("portraits/" + name, -size / 2, size, () => Compose(limbs));
    }

    static string Compose(Limb[] limbs)
    {
        const float half = PortraitWidth / 2;
        float back = limbs.Any(limb => limb.Name == "weapon") ? RoomForWeapon : 0;
        var svg = new StringBuilder(
            $"""<svg xmlns="{Drawing.Svg}" viewBox="{-half} {-half} {PortraitWidth} {PortraitWidth}" """
                + $"""width="{PortraitWidth}" height="{PortraitWidth}"><g transform="rotate(90) translate({-back})">"""
        );
        foreach (Limb limb in limbs)
        {
            Vec2 joint = limb.Pivot * Sprite.UnitsPerCell;
            Vec2 corner = (limb.Sprite.Corner + (0, limb.Sprite.Size.y)) * Sprite.UnitsPerCell;
            svg.Append($"""<g transform="translate({joint.x} {-joint.y}) scale(1 {(limb.Mirrored ? -1 : 1)}) """)
                .Append($"""translate({corner.x} {-corner.y})">{((VectorSprite)limb.Sprite).ReadSvg()}</g>""");
        }
        return svg.Append("</g></svg>").ToString();
    }

    sealed record DrawnLook(string Name, Palette? Palette) : Look
    {
        public override IEnumerable<Limb> Limbs =>
            Art.Parts(Name, Palette).Select(part => new Limb(part.Name, part.Sprite, part.Pivot));
    }
}
