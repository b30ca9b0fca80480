using System.Text;

namespace Mirevo.Server.Tests;

/// <summary>An answer as it came over the wire.</summary>
public sealed record Reply(int Status, byte[] Bytes, IReadOnlyDictionary<string, string> Headers)
{
    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>The first error of the envelope.</summary>
    public string Error => JsonNode.Parse(Bytes)!["errors"]![0]!.GetValue<string>();
}

/// <summary>Asserts on answers and reads their JSON.</summary>
public static class Replies
{
    /// <returns>The payload of a success, or without a key its whole envelope.</returns>
    public static async Task<JsonNode> Ok(this Task<Reply> request, string? key = null)
    {
        var reply = await request;
        Assert.True(reply.Status == 200, reply.Text);
        var envelope = JsonNode.Parse(reply.Bytes)!;
        Assert.Empty(envelope["errors"]!.AsArray());
        return key is null ? envelope : envelope[key]!;
    }

    /// <summary>A refusal has its status both in HTTP and in the envelope.</summary>
    /// <returns>Its error.</returns>
    public static async Task<string> Refused(this Task<Reply> request, int status)
    {
        var reply = await request;
        Assert.True(reply.Status == status, $"Expected {status}, got {reply.Status}: {reply.Text}");
        var envelope = JsonNode.Parse(reply.Bytes)!;
        Assert.Equal(status, envelope.Number("code"));
        Assert.NotEmpty(envelope["errors"]!.AsArray());
        return reply.Error;
    }

    public static string Id(this JsonNode node) => node.Text("_id");

    public static string Text(this JsonNode node, string key) => node[key]!.GetValue<string>();

    public static int Number(this JsonNode node, string key) => node[key]!.GetValue<int>();

    public static bool Flag(this JsonNode node, string key) => node[key]!.GetValue<bool>();

    /// <summary>The items of a list or of a page.</summary>
    public static JsonNode[] Items(this JsonNode? node) =>
        [.. (node as JsonArray ?? node!["data"]!.AsArray()).Select(item => item!)];

    /// <summary>One field of every item of a list or of a page.</summary>
    public static string[] Each(this JsonNode? node, string key) => [.. node.Items().Select(item => $"{item[key]}")];

    public static string Unscrambled(this JsonNode node, string key) =>
        string.Concat(
            Convert.FromBase64String(node.Text(key)).Chunk(2).Select(unit => (char)((unit[0] | unit[1] << 8) ^ 713))
        );
}
