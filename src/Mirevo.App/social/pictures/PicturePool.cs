namespace Assets.Scripts.UI.Elements;

/// <summary>
/// The profile pictures downloaded in this run, by user id, up to a number of bytes of pixels. Past it the pictures used
/// least recently leave, and the next element that shows one of them downloads it again. An element that shows a
/// picture keeps it, so leaving the pool takes nothing off the screen.
/// </summary>
public sealed class PicturePool(long maxBytes)
{
    /// <summary>128 of the seeded pictures of 256x256, or 19 that the app uploaded, which are 648x648.</summary>
    public const long UsualBytes = 32L << 20;

    const int BytesPerPixel = 4;

    /// <summary>What a picture that is drawn, not decoded, such as the silhouette, is counted as.</summary>
    const int DrawnBytes = 1024;

    readonly Dictionary<string, LinkedListNode<(string UserId, Sprite Picture)>> byUser = [];
    readonly LinkedList<(string UserId, Sprite Picture)> byLastUse = [];

    /// <summary>The bytes of pixels that the pool holds now.</summary>
    public long Bytes { get; private set; }

    /// <summary>The users whose pictures are pooled, the least recently used first.</summary>
    public IEnumerable<string> Users => byLastUse.Select(entry => entry.UserId);

    /// <summary>The user's picture, which then counts as the most recently used; null when it is not here.</summary>
    public Sprite? Find(string userId)
    {
        if (!byUser.TryGetValue(userId, out var node))
            return null;

        MoveToLatest(node);
        return node.Value.Picture;
    }

    /// <summary>Keeps the user's picture, in place of any earlier one, and lets the oldest go beyond the bound.</summary>
    public void Keep(string userId, Sprite picture)
    {
        Forget(userId);
        byUser[userId] = byLastUse.AddLast((userId, picture));
        Bytes += BytesOf(picture);
        while (Bytes > maxBytes && byLastUse.First!.Value.UserId != userId)
            Forget(byLastUse.First.Value.UserId);
    }

    void Forget(string userId)
    {
        if (!byUser.Remove(userId, out var node))
            return;

        byLastUse.Remove(node);
        Bytes -= BytesOf(node.Value.Picture);
    }

    void MoveToLatest(LinkedListNode<(string UserId, Sprite Picture)> node)
    {
        byLastUse.Remove(node);
        byLastUse.AddLast(node);
    }

    static long BytesOf(Sprite picture) =>
        picture is Picture { Texture: var texture } ? (long)texture.Width * texture.Height * BytesPerPixel : DrawnBytes;
}
