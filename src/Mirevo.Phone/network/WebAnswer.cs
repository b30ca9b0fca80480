using System.Text;

namespace Mirevo.Phone;

/// <summary>What a server answered.</summary>
public sealed record WebAnswer(int StatusCode, byte[] Bytes)
{
    public string Text => Encoding.UTF8.GetString(Bytes);
}
