namespace Hollowmark.Content;

/// <summary>The sprites of one creature, jointed under its first child so that the shared clips can move them.</summary>
public sealed class Figure
{
    // The paths that clips key.
    public const string Body = "Hero_warrior";
    public const string Head = Body + "/head";
    public const string Cloak = Body + "/cloak";
    public const string Tail = Body + "/tail";
    public const string LeftArm = Body + "/armL";
    public const string RightArm = Body + "/armR";
    public const string LeftHand = LeftArm + "/shield";
    public const string RightHand = RightArm + "/weapon";
    public const string LeftFoot = Body + "/footL";
    public const string RightFoot = Body + "/footR";
    public const string LeftFore = Body + "/foreL";
    public const string RightFore = Body + "/foreR";
    public const string LeftHind = Body + "/hindL";
    public const string RightHind = Body + "/hindR";
    public const string Trail = "AttackTrail";

    readonly Look look;
    readonly Dictionary<string, SpriteRenderer> parts = [];

    Figure(Look look, SceneObject holder) => (this.look, Holder) = (look, holder);

    /// <summary>The first child: the torso, which carries the rest.</summary>
    public SceneObject Holder { get; }

    public SpriteRenderer? Weapon => Part("weapon");
    public SpriteRenderer? Shield => Part("shield");

    /// <summary>Call it before anything else adds a child to the root.</summary>
    /// <param name="shadow">The radius of the soft shadow beneath, in cells; 0 for none.</param>
    public static Figure Build(SceneObject root, Look look, float shadow = 0.45f)
    {
        var figure = new Figure(look, root.AddChild(Body));
        figure.Holder.LocalScale = Vec2.One * look.Size;
        foreach (var (order, limb) in look.Limbs.Index())
            figure.Add(limb, order);
        figure.Grip("weapon", "armR");
        figure.Grip("shield", "armL");
        if (shadow > 0)
        {
            SceneObject patch = figure.Holder.AddChild("_shadow");
            patch.LocalScale = Vec2.One * (2 * shadow);
            patch.Show("kit/shadow", SortingLayer.Default);
        }

        SceneObject trail = root.AddChild(Trail);
        trail.Show("kit/slash", SortingLayer.Effects);
        trail.Active = false;
        return figure;
    }

    public SpriteRenderer? Part(string name) => parts.GetValueOrDefault(name);

    /// <summary>Gives a creature its portrait, and tells it which parts effects tint and which deep water covers.</summary>
    public void Dress(Creature creature)
    {
        SpriteRenderer? head = Part("head");
        creature.icon = creature.customPreviewSprite = look.Portrait(creature.Object.Name);
        creature.headSprite = head;
        creature.customBodySprites = [.. parts.Values.OrderBy(part => part.Object != Holder)];
        creature.underWater_spritesHide = [.. parts.Values.Where(part => part != head)];
        (creature.NormalMaterial, creature.DamagedMaterial) = (SpriteMaterial.Normal, SpriteMaterial.Stone);
    }

    void Add(Limb limb, int order)
    {
        SceneObject joint = limb.Name == "body" ? Holder : Holder.AddChild(limb.Name, limb.Pivot);
        parts[limb.Name] = joint.Add(
            new SpriteRenderer
            {
                Sprite = limb.Sprite,
                FlipY = limb.Mirrored,
                SortingLayer = SortingLayer.Creatures,
                Order = order,
            }
        );
    }

    void Grip(string held, string arm)
    {
        if (Part(held)?.Object is not { } thing || Part(arm)?.Object is not { } hand)
            return;
        thing.SetParent(hand, keepWorldPose: false);
        thing.LocalPosition -= hand.LocalPosition;
    }
}
