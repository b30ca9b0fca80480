namespace Mirevo.Server.Http;

/// <summary>The stretch of a list that a query should return.</summary>
record Slice(int Limit, long Offset = 0)
{
    public static readonly Slice All = new(int.MaxValue);

    public static Slice First(int count) => new(count);
}

/// <summary>The page that a request asked for, counted from 1.</summary>
sealed record Paging(int Page, int Limit, Func<int, string> LinkTo) : Slice(Limit, (Page - 1L) * Limit)
{
    /// <summary>The paging document of this page's items.</summary>
    public Answer ToAnswer<T>(IReadOnlyList<T> items, int total)
    {
        var lastPage = Math.Max(1, (total + Limit - 1) / Limit);
        return Answer.Of(
            "result",
            new
            {
                CurrentPage = Page,
                Data = items,
                FirstPageUrl = LinkTo(1),
                From = items.Count == 0 ? 0 : Offset + 1,
                LastPage = lastPage,
                LastPageUrl = LinkTo(lastPage),
                NextPageUrl = Page < lastPage ? LinkTo(Page + 1) : null,
                Path = LinkTo(1).Split('?')[0],
                PerPage = Limit,
                PrevPageUrl = Page > 1 ? LinkTo(Page - 1) : null,
                To = items.Count == 0 ? 0 : Offset + items.Count,
                Total = total,
            }
        );
    }
}
