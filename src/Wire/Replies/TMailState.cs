namespace Courtside.Wire.Replies;

/// <summary>The reply of "checknewmail": unread items in the two mail boxes.</summary>
public struct TMailState
{
    public int NewMail01;
    public int NewMail02;
}
