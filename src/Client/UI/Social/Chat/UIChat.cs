/*
 * Runs the chat window on top of the feed in SentenceMgr. InitCom finds the template's widgets by
 * path, wires the buttons and subscribes to new lines; OnDestroy must undo that subscription. Rows
 * come in two ways, both through AddSentence: Refill rebuilds them from the feed when the window
 * is shown or the channel changes, and the feed's event adds lines as they arrive. Kind is the
 * shared state that picks the marked tab, the lines Refill asks for and the addressee of a sent
 * line, so it is set before MarkTabs and Refill run.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Net.Protocols;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Social.Chat;

/// <summary>
/// The chat window: the lines of one channel (world, group or private) from the chat feed, newest on top, lines that
/// arrive while it is open, the send field with its checks, and private talks with the senders of lines.
/// </summary>
public sealed class UIChat : UIBase
{
    public const string UIName = "UIChat";
    public const int MaxContextLength = 120;
    public const float SendSentenceInterval = 10f;
    /// <summary>
    /// Refill looks at the newest 30 lines of the feed, while lines arriving afterwards let the
    /// rows grow to 100.
    /// </summary>
    public const int MaxSentences = 100;
    public const int ShownCount = 30;
    public const float RowStep = 96f;
    public const int EmptyText = 544;
    public const int TooLongText = 543;
    public const int TooFastText = 5112;
    public const int NoRecipientText = 5109;
    public const int NoGroupText = 5078;
    public const int NoLinesText = 91620;
    public const int InputHintText = 91621;
    public const string EmptyHintPath = "EmptyHint";
    public const string TabsPath = "Window/Tabs/";

    private static readonly ScreenSlot<UIChat> Slot = new(UIName);

    private readonly LinkedList<UIChatSentence> mSentences = new();
    /// <summary>
    /// Indexed by channel number, 1 to 3, so the array has four places and place 0 stays null.
    /// </summary>
    private readonly SceneObject?[] tabMarks = new SceneObject?[SentenceMgr.Private + 1];
    /// <summary>
    /// Starts one interval in the past so that the first line passes the pace check even at game
    /// time 0: 0 - (-10) is not below 10.
    /// </summary>
    private float mSendSentenceTime = -SendSentenceInterval;
    private Transform? sentenceParent;
    private UIInput? input;
    private UIPopupList? popupListPrivate;
    private SceneObject? emptyHint;

    public static UIChat? Get => Slot.Get;

    public static bool Visible => Slot.Visible;

    public bool EmptyHintShown => emptyHint is { ActiveSelf: true };

    /// <summary>The channel shown: 1 world, 2 group, 3 private.</summary>
    public int Kind { get; private set; } = SentenceMgr.World;

    /// <summary>Who private lines go to.</summary>
    public string PrivateName { get; private set; } = string.Empty;

    /// <summary>The rows, newest first.</summary>
    public IReadOnlyCollection<UIChatSentence> Rows => mSentences;

    protected override void InitCom()
    {
        SetBtnFun(Find<UIButton>("Background"), Hide);
        SetBtnFun(Find<UIButton>("Window/CloseButton"), Hide);
        SetBtnFun(Find<UIButton>("Window/SendButton"), () => OnChat(input?.Value ?? string.Empty));
        for (var kind = SentenceMgr.World; kind <= SentenceMgr.Private; kind++)
        {
            // The handler needs its own copy: the loop variable is shared, and after the loop each
            // tab would report 4.
            var tab = kind;
            SetBtnFun(Find<UIButton>(TabsPath + kind.ToString(CultureInfo.InvariantCulture)), () => OnTab(tab));
            tabMarks[kind] = Transform.Find(TabsPath + kind.ToString(CultureInfo.InvariantCulture) + "/Selected")?.SceneObject;
        }
        sentenceParent = Transform.Find("Window/ListView/Clip/SentenceParent");
        input = Find<UIInput>("Window/Input");
        if (input is not null)
        {
            input.DefaultText = TextConst.S(InputHintText);
        }
        emptyHint = Transform.Find("Window/ListView/" + EmptyHintPath)?.SceneObject;
        popupListPrivate = Find<UIPopupList>("Window/PopupListPrivate");
        popupListPrivate?.OnChange.Add(OnPopupChange);
        popupListPrivate?.SceneObject.SetActive(false);
        // The feed keeps this handler until it is removed, so without the removal in OnDestroy it
        // would go on calling a destroyed window.
        SentenceMgr.Ins.NewSentence += addSentence;
        MarkTabs();
    }

    protected override void OnDestroy()
    {
        SentenceMgr.Ins.NewSentence -= addSentence;
        base.OnDestroy();
    }

    /// <summary>Shows the window over the resource bar with the channel's newest lines.</summary>
    public void Show()
    {
        Slot.SetVisible(true);
        UIResource.Get?.Hide();
        Refill();
    }

    /// <summary>Closes the window and gives the resource bar back.</summary>
    public void Hide()
    {
        UIResource.Get?.ShowPreviousMode();
        Slot.Destroy();
    }

    /// <summary>Sends a line after its checks: text, length, pace and, on the private channel, a recipient.</summary>
    public void OnChat(string text)
    {
        if (text.Length == 0 || text.All(c => c == ' '))
        {
            Hint(EmptyText);
            return;
        }
        // Counts text elements and not chars, so an emoji made of two chars counts once. 120
        // elements pass, 121 are refused.
        if (new StringInfo(text).LengthInTextElements > MaxContextLength)
        {
            Hint(TooLongText);
            return;
        }
        // After a line at time 50 the next is refused until 60, and exactly 60 passes.
        if (Engine.Timing.Time.GameTime - mSendSentenceTime < SendSentenceInterval)
        {
            Hint(TooFastText);
            return;
        }
        // Comes after the length check, which therefore measures the text as typed; the replaced
        // text is what is sent.
        var clean = DirtyWordTable.Ins.ReplaceDirtyWords(text);
        // The Send overload decides where the line goes: a name for a private line, the team's
        // group number for a group line, neither for the world channel. The case without a
        // recipient has to stand before the general private case.
        switch (Kind)
        {
            case SentenceMgr.Private when PrivateName.Length == 0:
                Hint(NoRecipientText);
                break;
            case SentenceMgr.Private:
                new AddChatProtocol().Send(clean, PrivateName);
                break;
            case SentenceMgr.Group:
                new AddChatProtocol().Send(clean, GameData.Team.GroupID);
                break;
            default:
                new AddChatProtocol().Send(clean);
                break;
        }
        mSendSentenceTime = Engine.Timing.Time.GameTime;
        input?.SetValue(string.Empty, false);
    }

    /// <summary>Another channel: the group channel needs a group; the list is rebuilt from the feed.</summary>
    public void OnTab(int kind)
    {
        // Runs before the checks so that pressing the open private tab again also brings up its
        // list.
        ShowPrivateList(kind == SentenceMgr.Private);
        if (kind == SentenceMgr.Group && GameData.Team.GroupID == 0)
        {
            Hint(NoGroupText);
            // The tab did not change, so the list goes back to what the current channel needs:
            // refused from the private tab, it is shown again.
            ShowPrivateList(Kind == SentenceMgr.Private);
            return;
        }
        if (kind == Kind)
        {
            return;
        }
        Kind = kind;
        MarkTabs();
        Refill();
    }

    /// <summary>Opens the private channel with a sender; not with oneself.</summary>
    public void TalkTo(string name)
    {
        if (string.IsNullOrEmpty(name) || name == GameData.Team.Player.Name)
        {
            return;
        }
        popupListPrivate?.SceneObject.SetActive(true);
        var names = GameData.PrivateChatNames;
        // An empty list takes the stored names before the new one is added, which avoids
        // duplicates. With A and B stored, talking to C gives A, B, C, and talking to A gives A,
        // B.
        if (popupListPrivate is not null && popupListPrivate.Items.Count == 0)
        {
            foreach (var known in names)
            {
                popupListPrivate.AddItem(known);
            }
        }
        if (!names.Contains(name))
        {
            // This is the list held by GameData, so the name is still there when a later window
            // fills its drop-down.
            names.Add(name);
            popupListPrivate?.AddItem(name);
        }
        // Set directly as well, so the recipient is right even without a drop-down.
        PrivateName = name;
        if (popupListPrivate is not null)
        {
            popupListPrivate.Value = name;
        }
        Kind = SentenceMgr.Private;
        MarkTabs();
        Refill();
    }

    /// <summary>
    /// The private channel's drop-down of conversations, filled from the stored names; with none it stays hidden, as a
    /// press on an empty list would open nothing.
    /// </summary>
    private void ShowPrivateList(bool shown)
    {
        if (popupListPrivate is null)
        {
            return;
        }
        // Filled only while empty, as filling again would repeat the names.
        if (shown && popupListPrivate.Items.Count == 0)
        {
            foreach (var known in GameData.PrivateChatNames)
            {
                popupListPrivate.AddItem(known);
            }
        }
        popupListPrivate.SceneObject.SetActive(shown && popupListPrivate.Items.Count > 0);
    }

    public void OnPopupChange()
    {
        if (popupListPrivate is not null)
        {
            // Changes the recipient alone. The rows stay, because the private channel lists the
            // lines of all conversations together.
            PrivateName = popupListPrivate.Value;
        }
    }

    private void addSentence(SentenceMgr.Sentence sentence)
    {
        // The feed calls its handlers in a plain loop while it stores lines, so an exception
        // passing through here would stop the other handlers and the lines still to be stored.
        try
        {
            AddSentence(sentence);
        }
        catch (InvalidOperationException e)
        {
            Log.Error(e.Message);
        }
    }

    /// <summary>Puts a line on top, reusing the oldest row once 100 exist.</summary>
    public void AddSentence(SentenceMgr.Sentence sentence)
    {
        UIChatSentence? row;
        if (mSentences.Count < MaxSentences)
        {
            row = MakeRow();
        }
        else
        {
            row = mSentences.Last!.Value;
            mSentences.RemoveLast();
        }
        // Without a list parent or a row template the line is dropped.
        if (row is null)
        {
            return;
        }
        mSentences.AddFirst(row);
        emptyHint?.SetActive(false);
        // The new row takes the top, so the whole list is laid out again at 0, -96, -192 and so
        // on.
        var y = 0f;
        foreach (var shown in mSentences)
        {
            shown.Transform.LocalPosition = new Vector3(0, y, 0);
            y -= RowStep;
        }
        // A line counts as the player's own by its sender's name, compared with his current name.
        if (sentence.Name == GameData.Team.Player.Name)
        {
            row.SetSelf(sentence.Name, sentence.Context);
        }
        else
        {
            row.SetOther(sentence);
        }
    }

    private UIChatSentence? MakeRow()
    {
        // The template is the one ChatTemplates registers under this path.
        if (sentenceParent is null || World.Current.Resources.Load<SceneObject>(UIPrefabPath.UIChatSentence) is not { } template)
        {
            return null;
        }
        var obj = World.Current.Instantiate(template);
        obj.Transform.SetParent(sentenceParent, false);
        obj.SetActive(true);
        GameFunction.InitDefaultText(obj);
        return obj.GetComponent<UIChatSentence>();
    }

    /// <summary>
    /// Rebuilds the rows from scratch. The feed gives lines oldest first and AddSentence puts each
    /// on top, so the newest ends up first.
    /// </summary>
    private void Refill()
    {
        foreach (var row in mSentences)
        {
            Destroy(row.SceneObject);
        }
        mSentences.Clear();
        // The newest 30 are counted over all channels and then filtered: with 25 world and 5
        // private lines among them, the private channel shows 5. The copy is needed because
        // GetSentences returns one list that its next call refills.
        foreach (var sentence in SentenceMgr.Ins.GetSentences(ShownCount, Kind).ToArray())
        {
            AddSentence(sentence);
        }
        // AddSentence hides the hint but does not bring it back, so an empty channel is handled
        // here.
        emptyHint?.SetActive(mSentences.Count == 0);
    }

    private void MarkTabs()
    {
        for (var kind = SentenceMgr.World; kind <= SentenceMgr.Private; kind++)
        {
            tabMarks[kind]?.SetActive(kind == Kind);
        }
    }

    private static void Hint(int text) => UIHint.ShowHint(TextConst.S(text), UIHint.Red, true);

    /// <summary>
    /// Null when the path or the component is missing, which is why the widget fields are nullable
    /// and checked at each use.
    /// </summary>
    private T? Find<T>(string path)
        where T : Component => Transform.Find(path)?.SceneObject.GetComponent<T>();
}
