namespace Quillon.Webservice.Models;

/// <summary>The faces that one can react with. Their numbers go over the wire.</summary>
public enum ReactType
{
    None,
    Heart,
    Laugh,
    Scared,
    Sad,
    Angry,
}

/// <summary>One user's reaction to a Vell.</summary>
public sealed class React : JSONObj
{
    public string user_id = "";
    public ReactType reactType;
    public string created_at = "";

    public DateTime CreatedAt => DataFormatUtils.GetDateTime(created_at);
}
