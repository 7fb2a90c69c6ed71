namespace Hollowmark.Game;

/// <summary>One player of the session, from the room to the end of the run.</summary>
public sealed class LobbyPlayer : EntityEventListener<IPlayerInfo>
{
    /// <summary>The player's hero, once it is on a floor.</summary>
    public CharacterNetController? NetCharacter;

    /// <summary>The session's players, the host first.</summary>
    public static IReadOnlyList<LobbyPlayer> All => [.. Net.Entities.Select(each => each.Get<LobbyPlayer>()).OfType<LobbyPlayer>()];

    public static LobbyPlayer? Mine => All.FirstOrDefault(player => player.IsOwner);

    public int GetIndex => IsAttached ? state.Index : -1;
    public int playerColor => IsAttached ? state.ColorIndex : -1;

    /// <summary>The player who owns an entity.</summary>
    public static LobbyPlayer? Of(NetEntity entity) => All.FirstOrDefault(player => player.IsOwner == entity.IsOwner);
}
