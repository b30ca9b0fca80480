namespace Quillon.Webservice.Models;

// The answers about sessions and accounts. Each names the key under which its payload comes.

public sealed class SessionResponse : ResponseBase<Session>
{
    public Session? session;

    public override Session? GetData() => session;
}

public sealed class CodeEmailResponse : ResponseBase<string>
{
    public string validation_token = "";

    public override string GetData() => validation_token;
}

public sealed class ValidateResponse : ResponseBase<bool>
{
    public bool response;

    public override bool GetData() => response;
}

public sealed class VersionResponse : ResponseBase<VersionW>
{
    public VersionW? response;

    public override VersionW? GetData() => response;
}

public sealed class BoolResponse : ResponseBase<bool>
{
    public bool response;

    public override bool GetData() => response;
}

public sealed class StringResponse : ResponseBase<string>
{
    public string response = "";

    public override string GetData() => response;
}

public sealed class ImageResponse : ResponseBase<byte[]>
{
    public byte[] image = [];

    public override byte[] GetData() => image;
}
