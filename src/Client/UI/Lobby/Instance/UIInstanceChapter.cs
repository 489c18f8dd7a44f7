/*
 * Shows one chapter's record on its card and keeps the record so that the stage list can be made
 * from it. SetData may be called repeatedly: it connects the button once, rewrites the labels and
 * replaces the reward icons. A press is passed on through OnClick with the card itself as
 * argument.
 */
using System.Numerics;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby.Instance;

/// <summary>An open instance chapter's card: name, explanation, the boss with his 3D model, and the chapter's rewards.</summary>
public sealed class UIInstanceChapter : Component
{
    public UILabel? Title;
    public UILabel? Desc;
    public UILabel? BossName;
    public SceneObject? Focus;
    public SceneObject? ModelParent;
    public SceneObject? RewardParent;
    public UIButton? Button;
    public UITexture? ModelPicture;
    /// <summary>
    /// The icons this card has loaded, kept so that the next SetData can destroy them.
    /// </summary>
    private readonly List<SceneObject> mRewards = new();
    private Data? mData;
    private bool wired;

    /// <summary>Raised when the card is pressed.</summary>
    public Action<UIInstanceChapter>? OnClick;

    /// <summary>
    /// Gives an empty list before the first SetData, so callers can loop without a null check.
    /// </summary>
    public IReadOnlyList<UIInstanceStage.Data> NormalStages => mData?.NormalStages ?? (IReadOnlyList<UIInstanceStage.Data>)Array.Empty<UIInstanceStage.Data>();

    public UIInstanceStage.Data? BossStages => mData?.BossStage;

    public Data? Shown => mData;

    public IReadOnlyList<SceneObject> Rewards => mRewards;

    public void SetData(Data data)
    {
        if (!wired && Button is not null)
        {
            wired = true;
            // OnClick is read at the moment of the press, so a listener set after SetData is still
            // called.
            Button.OnClick.Add(() => OnClick?.Invoke(this));
        }
        mData = data;
        Set(Title, data.Title);
        Set(Desc, data.Desc);
        Set(BossName, data.BossName);
        // Old icons go first; otherwise a second SetData would lay new ones over them.
        foreach (var old in mRewards)
        {
            SceneObject.Destroy(old);
        }
        mRewards.Clear();
        var x = 0f;
        foreach (var item in data.Rewards)
        {
            if (RewardParent is not null && UIPrefabPath.LoadUI(UIPrefabPath.ItemAwardGroup, RewardParent.Transform, new Vector3(x, 0f, 0f), new Vector3(0.6f, 0.6f, 1f)) is { } icon)
            {
                icon.GetComponent<ItemAwardGroup>()?.Show(item, false);
                mRewards.Add(icon);
            }
            // Moves on even when an icon could not be loaded, so each item keeps its place: the
            // third is at x 170 either way.
            x += InstanceConst.RewardIntervalX;
        }
    }

    private static void Set(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    /// <summary>What a chapter card shows, with the stage data of its list.</summary>
    public sealed class Data
    {
        public string Title = string.Empty;
        public string Desc = string.Empty;
        public string BossName = string.Empty;
        /// <summary>
        /// 0 when the boss row names no player.
        /// </summary>
        public int BossID;
        public List<UIInstanceStage.Data> NormalStages = new();
        public UIInstanceStage.Data? BossStage;
        public List<TItemData> Rewards = new();
    }
}
