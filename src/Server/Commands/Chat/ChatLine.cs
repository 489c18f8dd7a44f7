namespace Courtside.Server.Commands.Chat;

/// <summary>One chat line as the chat queries answer it.</summary>
public sealed class ChatLine
{
    public string Name = string.Empty;
    public string Context = string.Empty;
    public int HeadTextureNo;

    /// <summary>The addressee's account identifier of a private line; empty otherwise.</summary>
    public string ToID = string.Empty;

    /// <summary>The group of a group line; 0 otherwise.</summary>
    public int GroupID;

    public DateTime UTCSendTime;
}
