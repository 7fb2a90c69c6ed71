namespace Hollowmark.Network;

/// <summary>A record of the game's own that travels with a published session or a request to join one.</summary>
public interface INetToken
{
    void Read(BitReader packet);

    void Write(BitWriter packet);
}

/// <summary>A token as it arrived, not yet trusted to be of any type.</summary>
public readonly record struct PackedToken(byte[] Bytes)
{
    public static PackedToken Of(INetToken? token)
    {
        var writer = new BitWriter();
        token?.Write(writer);
        return new PackedToken(writer.Bytes.ToArray());
    }

    /// <summary>Null when there is no token or it is not a <typeparamref name="T"/>.</summary>
    public T? As<T>()
        where T : class, INetToken, new()
    {
        try
        {
            var token = new T();
            token.Read(new BitReader(Bytes));
            return token;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}

/// <summary>A published session, as the directory describes it.</summary>
public sealed record NetSession(int Id, string Name, int Players, PackedToken Token)
{
    public static NetSession Read(BitReader reader) =>
        new(
            reader.ReadInt(),
            reader.ReadText(),
            reader.ReadByte(),
            new PackedToken(reader.ReadBlock(RelayProtocol.MaxTokenBytes))
        );

    public void Write(BitWriter writer) => writer.WriteInt(Id).WriteText(Name).WriteByte((byte)Players).WriteBlock(Token.Bytes);
}
