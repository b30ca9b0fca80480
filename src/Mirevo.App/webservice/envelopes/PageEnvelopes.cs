namespace Quillon.Webservice.Models;

// The answers about lists that come in pages. Each names the key under which its payload comes.

public sealed class PagedSpotsResponse : ResponseBase<PagedSpots>
{
    public PagedSpots? result;

    public override PagedSpots? GetData() => result;
}

public sealed class PagedCommentsResponse : ResponseBase<PagedComments>
{
    public PagedComments? result;

    public override PagedComments? GetData() => result;
}

public sealed class PagedReactsResponse : ResponseBase<PagedReacts>
{
    public PagedReacts? result;

    public override PagedReacts? GetData() => result;
}

public sealed class PagedSearchResponse : ResponseBase<PagedSearchResults>
{
    public PagedSearchResults? result;

    public override PagedSearchResults? GetData() => result;
}

public sealed class PagedResultResponse : ResponseBase<PagedResult>
{
    public PagedResult? result;

    public override PagedResult? GetData() => result;
}

public sealed class PagedResultArrayResponse : ResponseBase<PagedResult[]>
{
    public PagedResult[] pageResult = [];

    public override PagedResult[] GetData() => pageResult;
}
