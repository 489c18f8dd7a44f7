namespace Courtside.Client.Net.Social;

/// <summary>One answer of the social stand-in: its HTTP status (0 when none came), body and the transport error text (empty on success).</summary>
public sealed record SocialReply(int Status, byte[] Body, string Error)
{
    public const int Ok = 200;
    public const int BadRequest = 400;
    public const int Unauthorized = 401;

    public bool Succeeded => Status == Ok && Error.Length == 0;

    public string Text => System.Text.Encoding.UTF8.GetString(Body);

    public static SocialReply Failed(string error) => new(0, [], error);
}
