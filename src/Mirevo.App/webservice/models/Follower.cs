namespace Quillon.Webservice.Models;

/// <summary>The app's own mark of a follow or unfollow request in flight.</summary>
public enum PendingStatus
{
    Nothing,
    PendingFollow,
    PendingUnfollow,
}

/// <summary>One relation, in which <see cref="user"/> follows <see cref="target"/>.</summary>
public sealed class Follower : JSONObj
{
    public string _id = "";
    public User user = new();
    public User target = new();
    public bool accepted;
    public string created_at = "";
    public string updated_at = "";

    /// <summary>What the count routes answer.</summary>
    public int count;
    public PendingStatus pending;

    public override bool Equals(object? obj) => obj is Follower other && other._id == _id;

    public override int GetHashCode() => _id.GetHashCode();
}

/// <summary>Somebody with whom the user has exchanged private Vells.</summary>
public sealed class Contact : JSONObj
{
    public string _id = "";
    public string contact_id = "";
    public string user_id = "";
    public string updated_at = "";
    public string created_at = "";
}
