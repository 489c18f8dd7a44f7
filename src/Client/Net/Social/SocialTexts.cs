namespace Courtside.Client.Net.Social;

/// <summary>The texts of the social sign-in dialog.</summary>
public static class SocialTexts
{
    /// <summary>What the stand-in for a social network is called wherever the player meets it.</summary>
    public const int StandInLabel = 12068;

    public const int Name = 12061;
    public const int Passphrase = 12062;
    public const int SignIn = 12063;
    public const int Cancel = 12064;
    public const int HowItWorks = 12065;
}
