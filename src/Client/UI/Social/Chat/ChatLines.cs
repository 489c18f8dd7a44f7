using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Engine.UI.Text;

namespace Courtside.Client.UI.Social.Chat;

/// <summary>How a chat line reads in the ticker: the channel tag, the sender (with a title) in the sender's colour, and the text, the player-written parts escaped.</summary>
public static class ChatLines
{
    public const int WorldTag = 5106;
    public const int GroupTag = 5107;
    public const int PrivateTag = 5108;
    public const string OwnBody = "[A9FF00FF]{0}[-] : {1}";
    public const string OtherBody = "[FFFFC9FF]{0}[-] : {1}";
    public const string GroupFormat = "[00FF00FF][{0}][-]{1}";
    public const string WorldFormat = "[[]{0}]{1}";
    public const string PrivateFormat = "[FF0000FF][{0}][-]{1}";

    /// <summary>What the ticker says before any line arrived: the world channel's tag and how to open the chat.</summary>
    public const int OpenHint = 4163;
    public const string IdleFormat = "[[]{0}] [9AA8C7FF]{1}[-]";

    public static string Idle() => string.Format(System.Globalization.CultureInfo.InvariantCulture, IdleFormat, TextConst.S(WorldTag), TextConst.S(OpenHint));

    /// <summary>The sender's name as shown: the title the game gives it, then the name itself, escaped.</summary>
    public static string Sender(string name)
    {
        var titled = GameData.ChatTitle(name);
        var title = titled.EndsWith(name, StringComparison.Ordinal) ? titled[..^name.Length] : string.Empty;
        return title + TextMarkup.Escape(name);
    }

    public static string Format(SentenceMgr.Sentence sentence)
    {
        var own = sentence.Name == GameData.Team.Player.Name;
        var body = string.Format(System.Globalization.CultureInfo.InvariantCulture, own ? OwnBody : OtherBody, Sender(sentence.Name), TextMarkup.Escape(sentence.Context));
        var (format, tag) = sentence.GroupID >= 1 ? (GroupFormat, GroupTag)
            : string.IsNullOrEmpty(sentence.ToID) ? (WorldFormat, WorldTag) : (PrivateFormat, PrivateTag);
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, format, TextConst.S(tag), body);
    }
}
