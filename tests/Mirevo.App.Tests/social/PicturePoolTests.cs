/*
 * Checks a picture pool that is bounded by bytes and drops the entries used longest ago. Users
 * lists the entries from the least to the most recently used, so its order shows which one goes
 * next.
 */
namespace Mirevo.App.Tests.Social;

public sealed class PicturePoolTests
{
    // A picture of 32x32 pixels takes 4 KB; this pool holds three of them.
    const long ThreeSmall = 3 * 4096;

    static Picture Small() => new(new Texture(32, 32));

    [Fact]
    public void Past_its_bytes_the_pool_lets_go_of_the_pictures_used_least_recently()
    {
        var pool = new PicturePool(ThreeSmall);
        pool.Keep("ana", Small());
        pool.Keep("bia", Small());
        pool.Keep("caio", Small());
        // Looking a picture up counts as using it. Ana moves behind caio, and bia becomes the one
        // to go when duda arrives.
        Assert.NotNull(pool.Find("ana"));

        pool.Keep("duda", Small());

        Assert.Null(pool.Find("bia"));
        Assert.Equal(["caio", "ana", "duda"], pool.Users);
        Assert.Equal(ThreeSmall, pool.Bytes);
    }

    [Fact]
    public void A_new_picture_of_a_user_replaces_the_old_one_and_one_larger_than_the_bound_is_kept_alone()
    {
        var pool = new PicturePool(ThreeSmall);
        var (old, replacement) = (Small(), Small());
        pool.Keep("ana", old);
        pool.Keep("bia", Shapes.Silhouette);
        pool.Keep("ana", replacement);
        Assert.Same(replacement, pool.Find("ana"));
        Assert.Equal(["bia", "ana"], pool.Users);

        // It takes 64 * 64 * 4 = 16384 bytes against a bound of 12288, so everything else is
        // dropped and the newest picture stays regardless.
        var large = new Picture(new Texture(64, 64));
        pool.Keep("caio", large);

        Assert.Equal(["caio"], pool.Users);
        Assert.Equal(64 * 64 * 4, pool.Bytes);
    }
}
