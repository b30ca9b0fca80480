namespace Quillon.Webservice.Models;

/// <summary>
/// One comment. The comments client sends its words in <see cref="comment"/>, the spots client in <see cref="text"/>.
/// </summary>
public sealed class Comment : JSONObj
{
    public string _id = "";
    public string user_id = "";
    public string comment = "";
    public string nickname = "";
    public string text = "";
    public string updated_at = "";
    public string created_at = "";

    public DateTime CreatedAt => DataFormatUtils.GetDateTime(created_at);
    public DateTime UpdatedAt => DataFormatUtils.GetDateTime(updated_at);
}
