using Courtside.Client.Data;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Social.Chat;

/// <summary>
/// The lobby's chat ticker: every channel in one block, newest line on top, and the way into the chat window. While
/// the lobby is up it keeps the chat feed polling.
/// </summary>
public sealed class ChatView : Component
{
    public const int MaxSentence = 100;
    public const int RefreshCount = 30;
    public const int NamingTutorial = 34;

    private readonly LinkedList<(SentenceMgr.Sentence Sentence, string Line)> mSentences = new();

    public UILabel? TextLabel;
    public UIButton? OpenButton;

    /// <summary>The lines shown, newest first.</summary>
    public IReadOnlyCollection<string> Lines => mSentences.Select(s => s.Line).ToList();

    protected override void Awake()
    {
        OpenButton?.OnClick.Add(OnOpen);
        SentenceMgr.Ins.NewSentence += addSentence;
        Refresh();
    }

    protected override void OnEnable() => SentenceMgr.Ins.IsEnable = true;

    protected override void OnDisable() => SentenceMgr.Ins.IsEnable = false;

    protected override void Update() => SentenceMgr.Ins.Update(Engine.Timing.Time.DeltaTime);

    protected override void OnDestroy() => SentenceMgr.Ins.NewSentence -= addSentence;

    /// <summary>The block again from the feed's newest 30 lines; with none yet, the hint that opens the chat.</summary>
    public void Refresh()
    {
        mSentences.Clear();
        if (TextLabel is not null)
        {
            TextLabel.Text = ChatLines.Idle();
        }
        foreach (var sentence in SentenceMgr.Ins.GetSentences(RefreshCount, 0).ToArray())
        {
            addSentence(sentence);
        }
    }

    private void addSentence(SentenceMgr.Sentence sentence)
    {
        string line;
        try
        {
            line = ChatLines.Format(sentence);
        }
        catch (FormatException e)
        {
            Log.Error(e.Message);
            return;
        }
        // A line shown already (the feed asks again after a change of language) takes its new words in its place.
        for (var shown = mSentences.First; shown is not null; shown = shown.Next)
        {
            if (shown.Value.Sentence == sentence)
            {
                shown.Value = (sentence, line);
                Show();
                return;
            }
        }
        // Newest on top by send time, also for a line that comes after a newer one.
        var later = mSentences.First;
        while (later is not null && later.Value.Sentence.UTCSendTime > sentence.UTCSendTime)
        {
            later = later.Next;
        }
        if (later is null)
        {
            mSentences.AddLast((sentence, line));
        }
        else
        {
            mSentences.AddBefore(later, (sentence, line));
        }
        if (mSentences.Count > MaxSentence)
        {
            mSentences.RemoveLast();
        }
        Show();
    }

    private void Show()
    {
        if (TextLabel is not null)
        {
            TextLabel.Text = string.Join("\n", mSentences.Select(s => s.Line));
        }
    }

    /// <summary>
    /// Opens the chat window; a player without a name is shown how to choose one first: the naming tutorial, or,
    /// where the tutorials do not show it, the naming dialog itself.
    /// </summary>
    public void OnOpen()
    {
        if (string.IsNullOrEmpty(GameData.Team.Player.Name))
        {
            ScreenServices.Tutorial.ShowTutorial(NamingTutorial, 1);
            if (!ScreenServices.Tutorial.Visible)
            {
                ScreenServices.Features.ShowNamed();
            }
            return;
        }
        if (UIChat.Get is not { } chat)
        {
            return;
        }
        chat.Show();
        // Over matchmaking the window must cover that screen, which draws above the usual screens.
        if (PVPMatch.UIPVPMatch.Visible)
        {
            LayerMgr.Get.SetLayerAllChildren(chat.SceneObject, ELayer.TopUI);
        }
    }
}
