namespace Hollowmark.Content;

/// <summary>
/// Gives a template what it needs to be seen by both players. Call one of these last in the template's builder, on its root;
/// offline the components do nothing.
/// </summary>
public static class NetWiring
{
    static readonly Color GhostTint = Color.Hex("#a8e4f0") with { a = 0.55f };

    /// <summary>A monster, pet, mercenary or NPC. Its first child takes the arrows that stick.</summary>
    public static CreatureNetController Creature(SceneObject root) => Wire<CreatureState, CreatureNetController>(root);

    /// <summary>One of the two Jacks, in place of <see cref="Creature"/>.</summary>
    public static BossNetworkCtrl_Pumpkinhead Pumpkinhead(SceneObject root)
    {
        Wire<BossState_Pumpkinhead, CreatureNetController>(root);
        return root.GetOrAdd<BossNetworkCtrl_Pumpkinhead>();
    }

    /// <summary>A playable hero. The renderers of its first child take the ghost's look.</summary>
    public static CharacterNetController Hero(SceneObject root)
    {
        Wire<CharacterState, CreatureNetController>(root);
        var hero = root.GetOrAdd<CharacterNetController>();
        hero.sprites = root.Child(0).GetAllInChildren<SpriteRenderer>(includeInactive: true);
        hero.ghostPlayerMaterial = SpriteMaterial.Ghost;
        hero.ghostPlayerColor = GhostTint;
        hero.directionArrow = Catalogue.Template("Net/PartnerArrow");
        hero.networkCloudPREFAB = Catalogue.Template("Net/PartnerCloud");
        hero.networkSleepPREFAB = Catalogue.Template("Net/PartnerSleep");
        return hero;
    }

    /// <summary>Anything whose flight the partner should see.</summary>
    /// <param name="flyingPart">The child that moves, when the root stays put.</param>
    public static ArrowNetController Projectile(SceneObject root, SceneObject? flyingPart = null)
    {
        var arrow = Wire<ArrowState, ArrowNetController>(root);
        arrow.customObject = flyingPart;
        return arrow;
    }

    /// <param name="holdsItem">False for coins, gems and spheres, which are all in their template.</param>
    public static DropNetController Drop(SceneObject root, bool holdsItem = false)
    {
        var drop = Wire<DropState, DropNetController>(root);
        drop.loadState = holdsItem;
        return drop;
    }

    /// <summary>Something breakable: a container on the root, or up to four among its children.</summary>
    public static ContainerNetworkController Container(SceneObject root)
    {
        var controller = Wire<ContainerState, ContainerNetworkController>(root);
        controller.getContsFromChild = !root.Has<Container>();
        return controller;
    }

    /// <summary>Something with a <see cref="UsableObject"/> on the root or a child.</summary>
    public static UsableObjectNetController Usable(
        SceneObject root,
        UsableObjectNetController.WhoCanUse whoCanUse = UsableObjectNetController.WhoCanUse.All
    )
    {
        var controller = Wire<UsableObjectState, UsableObjectNetController>(root);
        controller.whoCanUse = whoCanUse;
        if (!root.Has<UsableObject>() && root.GetInChildren<UsableObject>(includeInactive: true) is { } usable)
            (controller.customUO, usable.customUO_NetController) = (usable, controller);
        return controller;
    }

    /// <summary>Scenery, an effect or a trap that runs by itself on each peer once it is there.</summary>
    public static StaticNetworkObject Static(SceneObject root) => Wire<StaticObject, StaticNetworkObject>(root);

    /// <summary>A trap or machine whose parts, at most eight children, the host moves, shows and hides for both players.</summary>
    public static StaticObjectCustomController Moving(SceneObject root, params SceneObject[] parts)
    {
        var controller = Wire<StaticObjectCustomArray, StaticObjectCustomController>(root);
        controller.customObjectsArray = [.. parts];
        controller.disableEnabledTrap = true;
        return controller;
    }

    public static BloodNetController Blood(SceneObject root) => Wire<BloodState, BloodNetController>(root);

    internal static TController Wire<TState, TController>(SceneObject root)
        where TState : NetState
        where TController : EntityBehaviour, new()
    {
        var entity = root.GetOrAdd<NetEntity>();
        entity.TemplateName = root.TemplateName;
        entity.StateType = typeof(TState);
        return root.GetOrAdd<TController>();
    }
}
