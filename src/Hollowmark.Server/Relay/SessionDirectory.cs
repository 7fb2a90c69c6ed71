/*
 * Tracks which connected games host, join or browse sessions, and routes their packets. Handle
 * passes stream and pose packets to the partner and gives the rest to Obey, which changes the
 * rooms and replies. A joiner waits in Room.Requests until the host answers, and only then do
 * Room.Guest and Member.Room tie the two together. Messages are built in one shared BitWriter and
 * nothing here locks, so Handle, Remove and AnnounceChanges must run one at a time, as Relay
 * ensures with its gate.
 */
using System.Text;
using Hollowmark.Network;

namespace Hollowmark.Server;

/// <summary>One connected game.</summary>
public abstract class Member
{
    /// <summary>
    /// Set for host and guest alike; comparing with Room.Host tells which one the member is.
    /// </summary>
    internal Room? Room { get; set; }

    /// <summary>The room whose host has yet to answer this member's request to join.</summary>
    internal Room? Knocking { get; set; }
    /// <summary>
    /// Set by Remove and not cleared again, so that packets arriving between Leave and the actual
    /// disconnect are ignored.
    /// </summary>
    internal bool Gone { get; set; }

    /// <summary>
    /// The span may come from the directory's shared writer, so an implementation must not hold on
    /// to it after returning.
    /// </summary>
    public abstract void Send(ReadOnlySpan<byte> packet, bool reliable = true);

    public abstract void Close();
}

sealed class Room(Member host, NetSession listing)
{
    public Member Host => host;
    public Member? Guest { get; set; }
    /// <summary>
    /// Joiners waiting for the host's answer, keyed by the number that JoinRequested carries and
    /// Answer sends back.
    /// </summary>
    public Dictionary<int, Member> Requests { get; } = [];

    public NetSession Listing
    {
        // The player count is worked out from Guest on each read, so the stored count cannot go
        // stale when a guest comes or goes.
        get => field with { Players = Guest == null ? 1 : 2 };
        set;
    } = listing;
}

/// <summary>Who hosts what and who plays with whom. A packet only ever travels between the two members of one session.</summary>
public sealed class SessionDirectory(ILogger log)
{
    readonly SortedDictionary<int, Room> rooms = [];
    readonly HashSet<Member> browsers = [];
    readonly BitWriter writer = new();
    /// <summary>
    /// Numbers both sessions and join requests. If the first session is 1, a knock on it is 2 and
    /// the next session is 3.
    /// </summary>
    int lastId;
    bool listChanged;

    public int Count => rooms.Count;

    public void Handle(Member sender, byte[] packet)
    {
        if (sender.Gone)
            return;
        try
        {
            var reader = new BitReader(packet);
            var message = (RelayMessage)reader.ReadByte();
            // The packet is passed on whole, with its leading message byte. A sender without a
            // partner has it dropped.
            if (message is RelayMessage.Stream or RelayMessage.Poses)
                PartnerOf(sender)?.Send(packet, reliable: message == RelayMessage.Stream);
            else
                Obey(sender, message, reader);
        }
        catch (InvalidDataException)
        {
            // A malformed packet is dropped, and the connection goes on.
        }
    }

    /// <summary>A member has left or vanished. A session ends with its host.</summary>
    public void Remove(Member member)
    {
        // Leave runs this, and the disconnect that follows runs it again. By then Room and
        // Knocking are null, so the second run changes nothing.
        member.Gone = true;
        browsers.Remove(member);
        Withdraw(member);
        if (member.Room is not { } room)
            return;
        // Serves both cases: a leaving guest frees the place and the room stays, while a leaving
        // host first parts from the guest and then closes the room.
        DropGuest(room);
        if (member != room.Host)
            return;
        // Refuse takes each request out of this dictionary through Withdraw, so the loop walks a
        // copy.
        foreach (var waiting in room.Requests.Values.ToArray())
            Refuse(waiting, Refusal.SessionGone);
        rooms.Remove(room.Listing.Id);
        (member.Room, listChanged) = (null, true);
        log.LogInformation("Session {Id} has ended", room.Listing.Id);
    }

    /// <summary>Sends the list to everyone who is looking at it, if it has changed.</summary>
    public void AnnounceChanges()
    {
        // Relay calls this on a timer, so several changes between two ticks cost one list for each
        // browser.
        if (!listChanged)
            return;
        listChanged = false;
        var list = List().ToArray();
        foreach (var browser in browsers)
            browser.Send(list);
    }

    static Member? PartnerOf(Member member) =>
        member.Room is not { } room ? null
        : member == room.Host ? room.Guest
        : room.Host;

    void Obey(Member sender, RelayMessage message, BitReader reader)
    {
        // Null for guests and for members without a room, so their Answer and DropGuest messages
        // match no case and are ignored.
        var hosted = sender.Room?.Host == sender ? sender.Room : null;
        switch (message)
        {
            // Add returns false for a member who is already browsing, so a repeated Browse gets no
            // second list.
            case RelayMessage.Browse when sender.Room == null && browsers.Add(sender):
                sender.Send(List());
                break;
            case RelayMessage.Publish:
                Publish(sender, reader.ReadText(), new PackedToken(reader.ReadBlock(RelayProtocol.MaxTokenBytes)));
                break;
            case RelayMessage.Join when sender is { Room: null, Knocking: null }:
                Knock(sender, reader.ReadInt(), reader.ReadInt(), reader.ReadBlock(RelayProtocol.MaxTokenBytes));
                break;
            // A number that is unknown or already withdrawn finds no joiner, so a late answer does
            // nothing.
            case RelayMessage.Answer when hosted?.Requests.GetValueOrDefault(reader.ReadInt()) is { } waiting:
                Answer(hosted, waiting, (Refusal)reader.ReadByte());
                break;
            case RelayMessage.DropGuest when hosted != null:
                DropGuest(hosted);
                break;
            case RelayMessage.Leave:
                Remove(sender);
                sender.Close();
                break;
        }
    }

    /// <summary>
    /// Opens a session for a member without one; for a host it only replaces the token, and the
    /// name sent along is not used. The name limit counts UTF-8 bytes, so 33 two-byte letters make
    /// 66 and fail against 64.
    /// </summary>
    void Publish(Member host, string name, PackedToken token)
    {
        bool isGuest = host.Knocking != null || (host.Room != null && host.Room.Host != host);
        if (isGuest || Encoding.UTF8.GetByteCount(name) > RelayProtocol.MaxNameBytes)
        {
            host.Send(Begin(RelayMessage.PublishFailed).Bytes);
            return;
        }
        if (host.Room == null)
        {
            // The index is evaluated first, so the NetSession on the right already gets the raised
            // number.
            rooms[++lastId] = host.Room = new Room(host, new NetSession(lastId, name, 1, token));
            browsers.Remove(host);
            log.LogInformation("Session {Id} has opened", lastId);
        }
        host.Room.Listing = host.Room.Listing with { Token = token };
        TellBoth(host.Room, RelayMessage.SessionChanged);
    }

    /// <summary>
    /// Several members may knock on one room at a time. They are turned away here only if the room
    /// is gone or already has a guest.
    /// </summary>
    void Knock(Member joiner, int id, int fingerprint, byte[] token)
    {
        var room = rooms.GetValueOrDefault(id);
        if (room is not { Guest: null })
        {
            Refuse(joiner, room == null ? Refusal.SessionGone : Refusal.Full);
            return;
        }
        room.Requests[++lastId] = joiner;
        joiner.Knocking = room;
        room.Host.Send(Begin(RelayMessage.JoinRequested).WriteInt(lastId).WriteInt(fingerprint).WriteBlock(token).Bytes);
    }

    /// <summary>
    /// If the host accepts two waiting joiners, the first becomes the guest and the second is
    /// refused as Full.
    /// </summary>
    void Answer(Room room, Member joiner, Refusal refusal)
    {
        if (refusal != Refusal.None || room.Guest != null)
        {
            Refuse(joiner, refusal == Refusal.None ? Refusal.Full : refusal);
            return;
        }
        Withdraw(joiner);
        browsers.Remove(joiner);
        (room.Guest, joiner.Room) = (joiner, room);
        TellBoth(room, RelayMessage.PartnerArrived);
    }

    void Refuse(Member joiner, Refusal refusal)
    {
        Withdraw(joiner);
        joiner.Send(Begin(RelayMessage.JoinRefused).WriteByte((byte)refusal).Bytes);
    }

    /// <summary>
    /// The member does not know its request number, so the entry is found by value. Knock sets
    /// Knocking and the entry together, so First finds one; with Knocking null the whole call is
    /// skipped.
    /// </summary>
    static void Withdraw(Member joiner)
    {
        joiner.Knocking?.Requests.Remove(joiner.Knocking.Requests.First(request => request.Value == joiner).Key);
        joiner.Knocking = null;
    }

    void DropGuest(Room room)
    {
        if (room.Guest == null)
            return;
        // The guest is reached through room.Guest, so the news must go out before the link is cut.
        TellBoth(room, RelayMessage.PartnerLeft);
        (room.Guest.Room, room.Guest) = (null, null);
    }

    /// <summary>
    /// Both sends use the bytes left in the shared writer, so nothing may call Begin between them.
    /// </summary>
    void TellBoth(Room room, RelayMessage news)
    {
        room.Listing.Write(Begin(news));
        room.Host.Send(writer.Bytes);
        room.Guest?.Send(writer.Bytes);
        listChanged = true;
    }

    /// <summary>When there are too many, the sessions that still have a free place are the ones worth listing.</summary>
    ReadOnlySpan<byte> List()
    {
        Begin(RelayMessage.SessionList);
        // False sorts before true and the sort is stable, so open rooms come first, each group in
        // order of id. With 150 open and 100 full rooms, the list holds the 150 and the first 50
        // full ones.
        foreach (var room in rooms.Values.OrderBy(room => room.Guest != null).Take(RelayProtocol.MaxListedSessions))
            room.Listing.Write(writer);
        return writer.Bytes;
    }

    /// <summary>
    /// Clears the shared writer, so an earlier message must be sent or copied before the next one
    /// begins.
    /// </summary>
    BitWriter Begin(RelayMessage message) => writer.Clear().WriteByte((byte)message);
}
