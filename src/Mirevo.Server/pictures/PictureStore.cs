namespace Mirevo.Server.Pictures;

/// <summary>One PNG for each user who has a picture.</summary>
readonly struct PictureStore(Db db)
{
    public void Save(string userId, byte[] png) =>
        db.Execute("INSERT OR REPLACE INTO Pictures VALUES (@userId, @png)", new { userId, png });

    public byte[]? Find(string userId) =>
        db.Value<byte[]>("SELECT Png FROM Pictures WHERE UserId = @userId", new { userId });
}
