/*
 * Turns a dictionary of ints, floats and strings into one checksummed file and back. Reading tries
 * the main file, then the backup, then settles for an empty dictionary. Writing encodes, hashes
 * and scrambles, then swaps the result in so that the previous file becomes the backup. Encode and
 * Decode must change together, since the checksum vouches for the bytes and not for their layout.
 */
using System.Security.Cryptography;
using System.Text;

namespace Hollowmark.Engine;

/// <summary>A store on the disk: a checksum and the entries, scrambled with a codeword, beside the last good copy.</summary>
internal sealed class StoreFile(string path, string codeword)
{
    const int ChecksumSize = SHA256.HashSizeInBytes;

    string LastGood => path + ".bak";

    public Dictionary<string, object> Read() => TryRead(path) ?? TryRead(LastGood) ?? [];

    public bool TryWrite(Dictionary<string, object> values)
    {
        try
        {
            var entries = Encode(values);
            SafeFile.Write(path, Scrambler.Apply([.. SHA256.HashData(entries), .. entries], codeword), LastGood);
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Error($"Could not write {path}: {exception.Message}");
            return false;
        }
    }

    Dictionary<string, object>? TryRead(string source)
    {
        if (!File.Exists(source))
            return null;
        // Unscrambling comes first because the checksum is scrambled too, so a changed codeword
        // looks like damage.
        var bytes = Scrambler.Apply(File.ReadAllBytes(source), codeword);
        // Even an empty dictionary encodes to a 4-byte count, so a whole file has at least 36
        // bytes.
        if (bytes.Length > ChecksumSize && bytes.AsSpan().StartsWith(SHA256.HashData(bytes.AsSpan(ChecksumSize))))
            return Decode(bytes);
        SetAside(source);
        return null;
    }

    /// <summary>
    /// Moving the damaged file away also stops the next write from replacing the good backup with
    /// it.
    /// </summary>
    static void SetAside(string damaged)
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{damaged}.damaged{n}").First(name => !File.Exists(name));
        File.Move(damaged, aside);
        Log.Warning($"{damaged} is damaged and was set aside as {aside}.");
    }

    static byte[] Encode(Dictionary<string, object> values)
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream, Encoding.Default);
        writer.Write(values.Count);
        foreach (var (key, value) in values)
        {
            writer.Write(key);
            // The tag tells Decode which read to use; there, any tag but Int32 or Single means
            // text.
            writer.Write((byte)Convert.GetTypeCode(value));
            if (value is int whole)
                writer.Write(whole);
            else if (value is float real)
                writer.Write(real);
            else
                writer.Write((string)value);
        }
        return stream.ToArray();
    }

    static Dictionary<string, object> Decode(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes) { Position = ChecksumSize });
        Dictionary<string, object> values = [];
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            values[reader.ReadString()] = (TypeCode)reader.ReadByte() switch
            {
                TypeCode.Int32 => reader.ReadInt32(),
                TypeCode.Single => reader.ReadSingle(),
                _ => reader.ReadString(),
            };
        }
        return values;
    }
}
