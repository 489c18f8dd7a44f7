using Courtside.Client.Data;
using Courtside.Client.UI.Groups;
using Courtside.Client.UI.Social.Chat;
using Courtside.Engine.Core;
using Courtside.Engine.Timing;
using Courtside.Engine.UI;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// The world and private chat of the group check, played on the real screens: the lobby's ticker opens the chat
/// window, each line is typed into its field and sent with its button. The founder sends a world line and the joiner
/// answers it with one; the founder presses the talk button of the joiner's line and sends it a private line, which
/// the joiner answers from the talk button of that line. Each of the two then reads both world lines on the world tab
/// and both private lines on the private tab, every line under its sender's name, and the ticker shows the last line
/// on top. The outsider reads both world lines and neither private line. An account sends one line in ten seconds,
/// so each waits that long after its last line came back, as a player would.
/// </summary>
public sealed class ChatLoopSteps(string role, string shared)
{
    public const string SummaryPrefix = "Chat check: ";
    public const string Ticker = "UIMainLobby/ChatTicker/OpenButton";
    public const string TickerView = "UIMainLobby/ChatTicker";
    public const string Input = "UIChat/Window/Input";
    public const string Send = "UIChat/Window/SendButton";
    public const string Close = "UIChat/Window/CloseButton";
    public const string MarkerSuffix = ".chat";
    private const float MeetSeconds = 180f;
    private const float OutsiderWaitSeconds = 600f;
    private const float ServerMarginSeconds = 1f;

    /// <summary>Feed polls the outsider lets pass after the others have read their private lines, so that a line sent to the wrong reader would have come.</summary>
    private const float QuietSeconds = 4f;

    private DateTime lineAccepted = DateTime.MinValue;
    private float lineAcceptedGameTime = float.NegativeInfinity;
    private string otherName = string.Empty;

    /// <summary>The sender named over each line read in the window, by the line's text.</summary>
    private readonly Dictionary<string, string> senders = [];

    private string Other => role == GroupLoopRoad.Founder ? GroupLoopRoad.Joiner : GroupLoopRoad.Founder;

    /// <summary>The server took a line of this account (a group line, or one of the window's lines seen back).</summary>
    public void LineAccepted()
    {
        lineAccepted = DateTime.UtcNow;
        lineAcceptedGameTime = Time.GameTime;
    }

    public IEnumerable<RoadStep> Steps() => role switch
    {
        GroupLoopRoad.Founder => FounderSteps(),
        GroupLoopRoad.Joiner => JoinerSteps(),
        _ => OutsiderSteps(),
    };

    public static string WorldLine(string who) => Short(who) + " to the world";

    public static string PrivateLine(string from, string to) => Short(from) + " to the " + Short(to) + " only";

    private static string Short(string who) => who[(who.IndexOf('-', StringComparison.Ordinal) + 1)..];

    private string Marker(string who) => Path.Combine(shared, who + MarkerSuffix);

    private IEnumerable<RoadStep> FounderSteps()
    {
        foreach (var step in OpenFromGroup())
        {
            yield return step;
        }
        yield return SendLine("world line", "the chat window", () => true, WorldLine(role));
        yield return LineBack("world line back", WorldLine(role));
        yield return TalkButton("joiner's world line", WorldLine(Other));
        yield return SendLine("private line", "the private tab with the joiner", TalkingToOther, PrivateLine(role, Other));
        yield return LineBack("private line back", PrivateLine(role, Other));
        foreach (var step in ReadBoth(PrivateLine(Other, role)))
        {
            yield return step;
        }
    }

    private IEnumerable<RoadStep> JoinerSteps()
    {
        foreach (var step in OpenFromGroup())
        {
            yield return step;
        }
        yield return SendLine("world line", "the founder's world line", () => OtherRow(WorldLine(Other)) is not null, WorldLine(role));
        yield return LineBack("world line back", WorldLine(role));
        yield return TalkButton("founder's private line", PrivateLine(Other, role));
        yield return SendLine("private answer", "the private tab with the founder", TalkingToOther, PrivateLine(role, Other));
        foreach (var step in ReadBoth(PrivateLine(role, Other)))
        {
            yield return step;
        }
    }

    private IEnumerable<RoadStep> OutsiderSteps()
    {
        string[] world = [WorldLine(GroupLoopRoad.Founder), WorldLine(GroupLoopRoad.Joiner)];
        yield return RoadStep.Press("chat window", Ticker);
        yield return new("world lines only", "both world lines and the others' private lines read",
            _ => UIChat.Get is { Kind: SentenceMgr.World } && world.All(l => OtherRow(l) is not null)
                && File.Exists(Marker(GroupLoopRoad.Founder)) && File.Exists(Marker(GroupLoopRoad.Joiner)))
        {
            TimeoutSeconds = OutsiderWaitSeconds,
            SettleSeconds = QuietSeconds,
            Shot = "chat-world",
            Act = c => Check(c, WorldRowsNamed(world)) && Check(c, NoPrivateLine()) && c.Click(Tab(SentenceMgr.Private)),
        };
        yield return new("private tab", "the private tab", c => UIChat.Get is { Kind: SentenceMgr.Private } && c.CanPress(Close))
        {
            Shot = "chat-private",
            SettleSeconds = 1f,
            Act = c => Check(c, UIChat.Get!.Rows.Count == 0 ? null : "the outsider's private tab holds lines")
                && Check(c, NoPrivateLine()) && c.Click(Close),
        };
        yield return Ticked(WorldLine(GroupLoopRoad.Joiner), "both world lines and no private line");
    }

    /// <summary>Back from the group screen to the lobby, and the chat window from its ticker.</summary>
    private static IEnumerable<RoadStep> OpenFromGroup()
    {
        yield return RoadStep.Press("group screen closed", UIGroup.BackPath);
        yield return new("chat window", "the lobby's chat ticker", c => !UIGroup.Visible && c.CanPress(Ticker)) { Act = c => c.Click(Ticker) };
    }

    /// <summary>Both private lines on the private tab, both world lines on the world tab, then the ticker with the last line.</summary>
    private IEnumerable<RoadStep> ReadBoth(string lastLine)
    {
        string[] lines = [PrivateLine(role, Other), PrivateLine(Other, role)];
        yield return new("private lines", "both private lines on the private tab",
            _ => UIChat.Get is { Kind: SentenceMgr.Private } && OwnRow(lines[0]) is not null && OtherRow(lines[1]) is not null)
        {
            TimeoutSeconds = MeetSeconds,
            SettleSeconds = 1f,
            Shot = "chat-private",
            Act = c => Check(c, RowsNamed(lines)) && c.Click(Tab(SentenceMgr.World)),
        };
        string[] world = [WorldLine(role), WorldLine(Other)];
        yield return new("world lines", "both world lines on the world tab",
            _ => UIChat.Get is { Kind: SentenceMgr.World } && OwnRow(world[0]) is not null && OtherRow(world[1]) is not null)
        {
            SettleSeconds = 1f,
            Shot = "chat-world",
            Act = c => Check(c, RowsNamed(world)) && c.Click(Close),
        };
        yield return Ticked(lastLine, "both world lines and both private lines");
    }

    /// <summary>The lobby again, its ticker's top line the last one sent, under its sender's name; the summary line and the marker.</summary>
    private RoadStep Ticked(string lastLine, string read) =>
        new("ticker", "the ticker's top line: " + lastLine, c => !UIChat.Visible && TopLine()?.Contains(lastLine, StringComparison.Ordinal) == true && c.CanPress(Ticker))
        {
            SettleSeconds = 1f,
            Shot = "chat-ticker",
            Act = c =>
            {
                var sender = senders.GetValueOrDefault(lastLine, string.Empty);
                if (!Check(c, sender.Length > 0 && TopLine()!.Contains(sender, StringComparison.Ordinal) ? null : "the ticker's top line names no sender: " + TopLine()))
                {
                    return false;
                }
                File.WriteAllText(Marker(role), lastLine);
                Console.WriteLine($"{SummaryPrefix}the {role} reads {read}, each under its sender's name; the ticker shows \"{lastLine}\" from {sender} on top.");
                return true;
            },
        };

    /// <summary>Types a line into the chat window's field and presses send, once the window and the server allow a new line.</summary>
    private RoadStep SendLine(string name, string waitsFor, Func<bool> ready, string text) =>
        new(name, waitsFor + " and ten seconds since the last line", c => UIChat.Visible && ready() && Rested() && c.CanPress(Input) && c.CanPress(Send))
        {
            TimeoutSeconds = MeetSeconds,
            Act = c =>
            {
                if (!c.Click(Input))
                {
                    return false;
                }
                c.Input.Type(text);
                return c.Click(Send);
            },
        };

    /// <summary>The line sent comes back through the feed: the server took it.</summary>
    private RoadStep LineBack(string name, string text) =>
        new(name, "the line \"" + text + "\" in the chat window", _ => OwnRow(text) is not null)
        {
            Act = _ =>
            {
                LineAccepted();
                return true;
            },
        };

    /// <summary>Presses the talk button of the other's line, which opens the private tab with its sender.</summary>
    private RoadStep TalkButton(string name, string text) =>
        new(name, "the talk button of \"" + text + "\"", c => OtherRow(text) is { } row && TalkPoint(c, row) is not null)
        {
            TimeoutSeconds = MeetSeconds,
            SettleSeconds = 1f,
            Act = c =>
            {
                var row = OtherRow(text)!;
                otherName = row.playerName;
                if (TalkPoint(c, row) is not { } point)
                {
                    return false;
                }
                c.Input.Click(point);
                return true;
            },
        };

    private bool TalkingToOther() => UIChat.Get is { Kind: SentenceMgr.Private } window && otherName.Length > 0 && window.PrivateName == otherName;

    private bool Rested() =>
        (DateTime.UtcNow - lineAccepted).TotalSeconds >= UIChat.SendSentenceInterval + ServerMarginSeconds
        && Time.GameTime - lineAcceptedGameTime >= UIChat.SendSentenceInterval;

    private static System.Numerics.Vector2? TalkPoint(RoadContext c, UIChatSentence row) =>
        row.ButtonTalk?.SceneObject.GetComponent<UIWidget>() is { } widget ? UiTree.PressPoint(c.World, widget) : null;

    private static string Tab(int kind) => "UIChat/" + UIChat.TabsPath + kind.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static bool IsOwn(UIChatSentence row) => row.Self?.ActiveSelf == true;

    private static UIChatSentence? OwnRow(string text) => UIChat.Get?.Rows.FirstOrDefault(r => IsOwn(r) && r.SelfContextLabel?.Text == text);

    private static UIChatSentence? OtherRow(string text) => UIChat.Get?.Rows.FirstOrDefault(r => !IsOwn(r) && r.OtherContextLabel?.Text == text);

    /// <summary>Each line's row shows its sender: the own name over the own lines, the other's name over theirs.</summary>
    private string? RowsNamed(IEnumerable<string> lines)
    {
        foreach (var text in lines)
        {
            var own = OwnRow(text);
            var (label, name) = own is not null ? (own.SelfNameLabel?.Text, GameData.Team.Player.Name ?? string.Empty) : (OtherRow(text)?.OtherNameLabel?.Text, otherName);
            if (label is null || name.Length == 0 || !label.Contains(name, StringComparison.Ordinal))
            {
                return $"the row of \"{text}\" does not name its sender {name}: {label}";
            }
            senders[text] = name;
        }
        return null;
    }

    /// <summary>The outsider's rows: each names the sender it was received from.</summary>
    private string? WorldRowsNamed(IEnumerable<string> lines)
    {
        foreach (var text in lines)
        {
            var row = OtherRow(text)!;
            if (row.playerName.Length == 0 || row.OtherNameLabel?.Text?.Contains(row.playerName, StringComparison.Ordinal) != true)
            {
                return $"the row of \"{text}\" does not name its sender: {row.OtherNameLabel?.Text}";
            }
            senders[text] = row.playerName;
        }
        return null;
    }

    private static string? NoPrivateLine() =>
        SentenceMgr.Ins.Sentences.FirstOrDefault(s => SentenceMgr.Belongs(s, SentenceMgr.Private)) is { } line
            ? $"the outsider holds the private line \"{line.Context}\" from {line.Name}"
            : null;

    private static string? TopLine() => SceneObject.Find(TickerView)?.GetComponent<ChatView>()?.Lines.FirstOrDefault();

    private static bool Check(RoadContext c, string? problem) => problem is null || c.Refuse(problem);
}
