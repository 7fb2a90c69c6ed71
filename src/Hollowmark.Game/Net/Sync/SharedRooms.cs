using System.Text.Json;

namespace Hollowmark.Game;

/// <summary>
/// The hand-made rooms of a floor as the host furnished them, written short for the partner: the record a save keeps, less
/// what the partner has no use for, cut into pieces of text that fit the floor record.
/// </summary>
public static class SharedRooms
{
    /// <summary>What one text of the record holds, well inside what a text may carry.</summary>
    public const int PieceLength = 4000;

    public static string[] Write(IEnumerable<DungRoom> rooms)
    {
        string text = Json.Write(rooms.Select(Shorten).ToList());
        return [.. text.Chunk(PieceLength).Select(static piece => new string(piece))];
    }

    /// <summary>The rooms back from the pieces; none from pieces that do not make a whole record.</summary>
    public static List<DungRoom> Read(IEnumerable<string> pieces)
    {
        string text = string.Concat(pieces);
        if (text == "")
            return [];
        try
        {
            return [.. Json.Read<List<Room>>(text).Select(Lengthen)];
        }
        catch (JsonException refusal)
        {
            Log.Warning($"The host's hand-made rooms were dropped: {refusal.Message}");
            return [];
        }
    }

    static Room Shorten(DungRoom room) =>
        new()
        {
            t = room.room,
            x = room.corner.x,
            y = room.corner.y,
            p =
            [
                .. room.parts.Select(static part => new Part
                {
                    k = part.key,
                    a = part.active,
                    r = part.angle,
                }),
            ],
            c =
            [
                .. room.pieces.Select(static piece => new Piece
                {
                    t = piece.path,
                    x = piece.position.x,
                    y = piece.position.y,
                    r = piece.rotation.Angle,
                }),
            ],
        };

    static DungRoom Lengthen(Room room) =>
        new()
        {
            room = room.t,
            corner = new(room.x, room.y),
            parts =
            [
                .. room.p.Select(static part => new DungRoomPart
                {
                    key = part.k,
                    active = part.a,
                    angle = part.r,
                }),
            ],
            pieces =
            [
                .. room.c.Select(static piece => new DungObject
                {
                    path = piece.t,
                    position = new(piece.x, piece.y),
                    rotation = Quat.FromAngle(piece.r),
                }),
            ],
        };

    // The names are short because every one of them goes over the line with each part.
    sealed class Room
    {
        public string t = "";
        public int x;
        public int y;
        public List<Part> p = [];
        public List<Piece> c = [];
    }

    sealed class Part
    {
        public string k = "";
        public bool a;
        public float r;
    }

    sealed class Piece
    {
        public string t = "";
        public float x;
        public float y;
        public float r;
    }
}
