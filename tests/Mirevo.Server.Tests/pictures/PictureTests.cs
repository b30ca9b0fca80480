/*
 * Tests uploading a profile picture and fetching it again. Upload posts bytes as a multipart form
 * to Ana's picture route, and the tests compare what is then served with the PNG that went in. The
 * server must refuse broken, oversized or foreign uploads without losing the stored picture, and
 * must strip chunks that hold no pixels. Chunk builds such extras by hand.
 */
namespace Mirevo.Server.Tests.Pictures;

public sealed class PictureTests : ServerTest
{
    [Fact]
    public async Task Only_a_whole_png_of_sane_size_from_its_owner_becomes_the_picture()
    {
        var png = SmallCatalogue.Png;
        var huge = SmallCatalogue.Png;
        // The width takes bytes 16 to 19, highest first, so a 1 in byte 17 adds 65,536 pixels.
        // This relies on each read of SmallCatalogue.Png giving a new array, or png would change
        // too.
        huge[17] = 1;
        await Anonymous.Get($"pictures/user/pictures/{Ana.Id}").Refused(404);
        await Upload(Ana, png).Ok();

        await Upload(Anonymous, png).Refused(401);
        await Upload(Eve, png).Refused(403);
        await Upload(Ana, new byte[9_000_000]).Refused(413);
        // In turn: no bytes, no signature, a cut-off end, data after the end and an enormous
        // width.
        foreach (var bad in new byte[][] { [], [0, 0, 0, 25], png[..^5], [.. png, .. "<script>"u8], huge })
            await Upload(Ana, bad).Refused(422);

        // The first upload is still served unchanged after all the refused ones.
        Assert.Equal(png, (await Anonymous.Get($"pictures/user/pictures/{Ana.Id}")).Bytes);
        await Anonymous.Get($"staging-pictures/user/pictures/{Ana.Id}").Refused(404);
    }

    [Fact]
    public async Task A_picture_keeps_only_its_pixels_and_loses_text_profiles_and_other_extras()
    {
        var png = SmallCatalogue.Png;
        byte[][] extras = [Chunk("tEXt", "Comment\0hi"u8), Chunk("zTXt", new byte[5_000]), Chunk("iCCP", [1, 2, 3])];
        // The signature takes 8 bytes and the header chunk 25: 4 for length, 4 for type, 13 of
        // data and 4 of checksum. The header must stay the first chunk, so the extras go in at
        // byte 33.
        var headerEnd = 8 + 25;
        await Upload(Ana, [.. png[..headerEnd], .. extras.SelectMany(chunk => chunk), .. png[headerEnd..]]).Ok();

        Assert.Equal(png, (await Anonymous.Get($"pictures/user/pictures/{Ana.Id}")).Bytes);
    }

    /// <summary>A chunk of a PNG: its length, type, data and a checksum, which decoders may check and nobody here does.</summary>
    static byte[] Chunk(string type, ReadOnlySpan<byte> data)
    {
        var length = new byte[4];
        // The length counts the data alone: three bytes of data give a length of 3 and a chunk of
        // 15 bytes.
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        return [.. length, .. System.Text.Encoding.ASCII.GetBytes(type), .. data, 0, 0, 0, 0];
    }

    [Theory]
    [InlineData("multipart/form-data")]
    [InlineData("multipart/form-data; boundary=x")]
    [InlineData("application/x-www-form-urlencoded; charset=utf-7")]
    public async Task A_broken_form_is_refused(string contentType)
    {
        // The body breaks off inside a part's headers and has no closing boundary. The first case
        // names no boundary at all, and the last names a charset that .NET does not decode by
        // default.
        var content = new ByteArrayContent("--x\r\nContent-Disposition: form"u8.ToArray());
        content.Headers.Add("Content-Type", contentType);
        await Ana.Send(HttpMethod.Post, $"users/profile/picture/{Ana.Id}", content).Refused(422);
    }

    Task<Reply> Upload(Client user, byte[] bytes)
    {
        // The stated type and the path-like file name are both misleading on purpose; a real PNG
        // must be accepted all the same, judged by its bytes.
        var file = new ByteArrayContent(bytes) { Headers = { ContentType = new("image/jpeg") } };
        var form = new MultipartFormDataContent { { file, "image", "../../filename" } };
        // The address names Ana whoever is sending, so passing another client tests an upload to
        // somebody else's account.
        return user.Send(HttpMethod.Post, $"users/profile/picture/{Ana.Id}", form);
    }
}
