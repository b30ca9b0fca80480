using System.Text.Json;
using System.Text.Json.Nodes;

namespace Mirevo.Account;

/// <summary>What the social network has told about a person.</summary>
public sealed class FacebookData
{
    public string id { get; private set; } = "";
    public string fbName { get; private set; } = "";
    public string email { get; private set; } = "";
    public Sprite? profilePicture { get; set; }

    /// <summary>Takes what the answer has. An answer that cannot be read has nothing.</summary>
    public void SaveData(GraphResult result)
    {
        var answer = Read(result.RawText);
        id = answer?["id"]?.ToString() ?? id;
        fbName = answer?["name"]?.ToString() ?? fbName;
        email = answer?["email"]?.ToString() ?? email;
    }

    static JsonObject? Read(string json)
    {
        try
        {
            return JsonNode.Parse(json) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
