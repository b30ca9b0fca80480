namespace Quillon.Webservice.Models;

/// <summary>One page of a list. The next is always asked for by number, so the links are only carried.</summary>
public abstract class Paged<T> : JSONObj
{
    public int current_page;
    public T[] data = [];
    public string first_page_url = "";
    public int from;
    public int last_page;
    public string last_page_url = "";
    public string next_page_url = "";
    public string path = "";
    public int per_page;
    public string prev_page_url = "";
    public string updated_at = "";
    public int to;

    /// <summary>The number of items in the whole list.</summary>
    public int total;
}

/// <summary>A page of Vells.</summary>
public sealed class PagedSpots : Paged<Spot>;

/// <summary>A page of a Vell's comments.</summary>
public sealed class PagedComments : Paged<Comment>;

/// <summary>A page of a Vell's reactions.</summary>
public sealed class PagedReacts : Paged<React>;

/// <summary>A page of notifications.</summary>
public sealed class PagedResult : Paged<NotificationBrief>;

/// <summary>A page of the people that a search found.</summary>
public sealed class PagedSearchResults : Paged<User>;
