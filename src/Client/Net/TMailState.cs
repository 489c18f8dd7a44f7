namespace Courtside.Client.Net;

/// <summary>The reply of the new-mail check: unread items in the two mail boxes.</summary>
public struct TMailState
{
    public int NewMail01;
    public int NewMail02;
}
