namespace Mirevo.Server.Tests.Pictures;

public sealed class PictureTests : ServerTest
{
    [Fact]
    public async Task Only_a_whole_png_of_sane_size_from_its_owner_becomes_the_picture()
    {
        var png = SmallCatalogue.Png;
        var huge = SmallCatalogue.Png;
        huge[17] = 1;
        await Anonymous.Get($"pictures/user/pictures/{Ana.Id}").Refused(404);
        await Upload(Ana, png).Ok();

        await Upload(Anonymous, png).Refused(401);
        await Upload(Eve, png).Refused(403);
        await Upload(Ana, new byte[9_000_000]).Refused(413);
        foreach (var bad in new byte[][] { [], [0, 0, 0, 25], png[..^5], [.. png, .. "<script>"u8], huge })
            await Upload(Ana, bad).Refused(422);

        Assert.Equal(png, (await Anonymous.Get($"pictures/user/pictures/{Ana.Id}")).Bytes);
        await Anonymous.Get($"staging-pictures/user/pictures/{Ana.Id}").Refused(404);
    }

    [Theory]
    [InlineData("multipart/form-data")]
    [InlineData("multipart/form-data; boundary=x")]
    [InlineData("application/x-www-form-urlencoded; charset=utf-7")]
    public async Task A_broken_form_is_refused(string contentType)
    {
        var content = new ByteArrayContent("--x\r\nContent-Disposition: form"u8.ToArray());
        content.Headers.Add("Content-Type", contentType);
        await Ana.Send(HttpMethod.Post, $"users/profile/picture/{Ana.Id}", content).Refused(422);
    }

    Task<Reply> Upload(Client user, byte[] bytes)
    {
        var file = new ByteArrayContent(bytes) { Headers = { ContentType = new("image/jpeg") } };
        var form = new MultipartFormDataContent { { file, "image", "../../filename" } };
        return user.Send(HttpMethod.Post, $"users/profile/picture/{Ana.Id}", form);
    }
}
