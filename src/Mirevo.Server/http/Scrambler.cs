using System.Buffers.Binary;

namespace Mirevo.Server.Http;

/// <summary>Scrambles the few fields that the app unscrambles. It is a wire format, not a protection.</summary>
sealed class Scrambler(int key)
{
    public string Scramble(string text)
    {
        var bytes = new byte[text.Length * sizeof(char)];
        for (var i = 0; i < text.Length; i++)
            BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(i * sizeof(char)), (ushort)(text[i] ^ key));

        return Convert.ToBase64String(bytes);
    }
}
