/*
 * Writes the two kinds of stream by hand and reads them back through NrbfDecoder, which yields
 * records without building the types they name. Both SerializeToByteArray overloads hand a body
 * writer to Stream, which puts the header before it and the end mark after. Deserialize accepts a
 * single root record and turns decoding errors into InvalidDataException.
 */
using System.Diagnostics.CodeAnalysis;
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Hollowmark.Game;

/// <summary>The two MS-NRBF streams that the game knows: one text (a map file) and one grid of booleans (a floor).</summary>
public static class ObjectSerializationExtension
{
    /// <summary>
    /// Checked on reading before the cells are unpacked, so a stream that claims huge sides is
    /// refused: 255 by 255 passes, 256 by 1 does not.
    /// </summary>
    const int LargestGridSide = 255;
    /// <summary>
    /// Written in the header and again before the body, since the decoder finds the root by
    /// matching the two.
    /// </summary>
    const int RootId = 1;

    enum Record : byte
    {
        Header = 0,
        Text = 6,
        Array = 7,
        End = 11,
    }

    /// <summary>Nothing gives nothing.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static byte[]? SerializeToByteArray(this string? text) =>
        text is null ? null : Stream(Record.Text, writer => writer.Write(text));

    /// <summary>Nothing gives nothing.</summary>
    [return: NotNullIfNotNull(nameof(grid))]
    public static byte[]? SerializeToByteArray(this bool[,]? grid) =>
        grid is null
            ? null
            : Stream(
                Record.Array,
                writer =>
                {
                    const byte Rectangular = 2,
                        Primitive = 0,
                        Boolean = 1;
                    writer.Write(Rectangular);
                    writer.Write(grid.Rank);
                    writer.Write(grid.GetLength(0));
                    writer.Write(grid.GetLength(1));
                    writer.Write([Primitive, Boolean]);
                    // The last index runs fastest, as the format expects: a 2 by 2 grid goes
                    // [0,0], [0,1], [1,0], [1,1].
                    foreach (var cell in grid)
                        writer.Write(cell);
                }
            );

    /// <summary>Reads a <c>string</c> or a <c>bool[,]</c>. The bytes may come from anyone: no other object is ever built.
    /// Nothing reads as nothing, without a look at any stream.</summary>
    /// <exception cref="InvalidDataException">The stream is damaged, or holds anything else.</exception>
    [return: NotNullIfNotNull(nameof(byteArray))]
    public static T? Deserialize<T>(this byte[]? byteArray)
        where T : class
    {
        if (byteArray is null)
            return default;
        try
        {
            using var stream = new MemoryStream(byteArray);
            var root = NrbfDecoder.Decode(stream, out var records, leaveOpen: true);
            // A second record, bytes left after the end mark or another kind of root gives null,
            // which the cast below turns into the exception.
            object? value = root switch
            {
                _ when records.Count > 1 || stream.Position != stream.Length => null,
                PrimitiveTypeRecord<string> text => text.Value,
                ArrayRecord { Lengths: [<= LargestGridSide, <= LargestGridSide] } grid => grid.GetArray(typeof(bool[,])),
                _ => null,
            };
            return value as T ?? throw new InvalidDataException($"The data is not one {typeof(T).Name}.");
        }
        catch (Exception exception) when (IsDecodingError(exception))
        {
            throw new InvalidDataException("The data is damaged.", exception);
        }
    }

    /// <summary>
    /// InvalidDataException is none of these, so the one thrown inside the try leaves unwrapped.
    /// </summary>
    static bool IsDecodingError(Exception exception) =>
        exception
            is SerializationException
                or IOException
                or NotSupportedException
                or InvalidOperationException
                or ArgumentException
                or FormatException;

    /// <summary>
    /// The frame adds 23 bytes to the body: 17 of header, 5 of kind and id, 1 of end. The text "ab"
    /// has a body of 3, its length and two letters, so 26 in all.
    /// </summary>
    static byte[] Stream(Record kind, Action<BinaryWriter> writeBody)
    {
        const int NoHeaders = -1,
            MajorVersion = 1,
            MinorVersion = 0;
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((byte)Record.Header);
        foreach (var field in (int[])[RootId, NoHeaders, MajorVersion, MinorVersion])
            writer.Write(field);
        writer.Write((byte)kind);
        writer.Write(RootId);
        writeBody(writer);
        writer.Write((byte)Record.End);
        return stream.ToArray();
    }
}
