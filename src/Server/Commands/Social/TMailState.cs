namespace Courtside.Server.Commands.Social;

/// <summary>The reply of "checknewmail".</summary>
public sealed class TMailState
{
    public int NewMail01;
    public int NewMail02;
}
