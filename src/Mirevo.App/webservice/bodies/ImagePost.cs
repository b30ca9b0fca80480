namespace Assets.Scripts.Webservice.Models.Post;

/// <summary>A picture as a JSON body. The upload route takes a form instead.</summary>
public sealed class ImagePost : JSONObj
{
    public byte[] image = [];
}
