using System.Text;

namespace Hollowmark.Engine;

/// <summary>Keeps a file from being edited by accident or at a glance. It is no protection against anyone who tries.</summary>
public static class Scrambler
{
    /// <summary>Scrambles in place; applying it again restores the bytes. An empty codeword changes nothing.</summary>
    public static byte[] Apply(byte[] bytes, string codeword)
    {
        var key = Encoding.UTF8.GetBytes(codeword);
        for (var i = 0; i < bytes.Length && key.Length > 0; i++)
            bytes[i] ^= key[i % key.Length];
        return bytes;
    }
}
