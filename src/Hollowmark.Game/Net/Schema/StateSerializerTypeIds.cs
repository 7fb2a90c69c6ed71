namespace Hollowmark.Game;

/// <summary>
/// The type key of each state that a template carries, in the order of the type ids. The chat's state, which no template
/// carries, has none.
/// </summary>
public static class StateSerializerTypeIds
{
    public static readonly Guid IArrowState = KeyOf<ArrowState>();
    public static readonly Guid ICustomLocationState = KeyOf<CustomLocationState>();
    public static readonly Guid IDropState = KeyOf<DropState>();
    public static readonly Guid IPlayerInfo = KeyOf<PlayerInfo>();
    public static readonly Guid IStaticObject = KeyOf<StaticObject>();
    public static readonly Guid ICreatureState = KeyOf<CreatureState>();
    public static readonly Guid IBossState_Pumpkinhead = KeyOf<BossState_Pumpkinhead>();
    public static readonly Guid IDungeonState = KeyOf<DungeonState>();
    public static readonly Guid IStaticObjectCustomArray = KeyOf<StaticObjectCustomArray>();
    public static readonly Guid IBloodState = KeyOf<BloodState>();
    public static readonly Guid ICharacterState = KeyOf<CharacterState>();
    public static readonly Guid IBossState_Butcher = KeyOf<BossState_Butcher>();
    public static readonly Guid IUsableObjectState = KeyOf<UsableObjectState>();
    public static readonly Guid IContainerState = KeyOf<ContainerState>();

    static Guid KeyOf<TState>()
        where TState : NetState => NetLayout.Of(typeof(TState)).TypeKey;
}
