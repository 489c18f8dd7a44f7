namespace Courtside.Server.Commands.Mail;

/// <summary>The messages of refused mail commands.</summary>
public static class MailErrors
{
    public const string NoSuchMail = "That mail is not in your mail box.";
    public const string NothingToClaim = "The mail box has no mail to claim.";
}
