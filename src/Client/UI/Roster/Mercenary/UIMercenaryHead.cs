/*
 * Shows one mercenary's head from a Data record and reports clicks with a number chosen by the
 * caller. Set fills the widgets and stores that number, and the click handler, attached once,
 * raises OnClick with it. The slot marks and the selection are not part of the data: the owner
 * sets them separately, and Set leaves them alone.
 */
using System.Globalization;
using Courtside.Client.Foundation;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Mercenary;

/// <summary>A mercenary's head: picture, position, level, quality frame, the slot marks A and B and its notice mark.</summary>
public sealed class UIMercenaryHead : Component
{
    /// <summary>
    /// The quality number completes the sprite name, so quality 3 gives MercenaryTrim_3.
    /// </summary>
    public const string QualityFrame = "MercenaryTrim_";

    public UIButton? Button;
    public UISprite? HeadSprite;
    public UISprite? PosSprite;
    public UILabel? NameLabel;
    public UILabel? LevellLabel;
    public SceneObject? TeamAObj;
    public SceneObject? TeamBObj;
    public SceneObject? RedPointObj;
    public SceneObject? SelectedObj;
    /// <summary>
    /// Handed back on a click; a head list stores the head's index here.
    /// </summary>
    private int mExtraInfo;
    private bool wired;

    /// <summary>Raised with the head's extra information when it is clicked.</summary>
    public event Action<int>? OnClick;

    public int ExtraInfo => mExtraInfo;

    /// <summary>
    /// Either value also hides mark B, so at most one slot mark shows and setting false clears
    /// both.
    /// </summary>
    public bool TeamAVisible
    {
        set
        {
            TeamAObj?.SetActive(value);
            TeamBObj?.SetActive(false);
        }
    }

    /// <summary>
    /// The mirror of TeamAVisible: mark A goes off whichever value is set.
    /// </summary>
    public bool TeamBVisible
    {
        set
        {
            TeamAObj?.SetActive(false);
            TeamBObj?.SetActive(value);
        }
    }

    public bool Selected => SelectedObj is { ActiveSelf: true };

    public void Set(Data data, int extraInfo)
    {
        Wire();
        mExtraInfo = extraInfo;
        if (NameLabel is not null)
        {
            NameLabel.Text = data.Name;
            NameLabel.Color = TextConst.Color(data.Quality);
        }
        if (HeadSprite is not null)
        {
            HeadSprite.SpriteName = data.HeadIcon;
        }
        if (PosSprite is not null)
        {
            PosSprite.SpriteName = data.PosIcon;
        }
        if (LevellLabel is not null)
        {
            LevellLabel.Text = data.Lv.ToString(CultureInfo.InvariantCulture);
        }
        Button?.SetSprites(QualityFrame + data.Quality.ToString(CultureInfo.InvariantCulture));
        RedPointObj?.SetActive(data.RedPointVisible);
    }

    /// <summary>
    /// Only turns the selection on, despite its name; calling it twice leaves the head selected.
    /// </summary>
    public void SelectToggle() => SelectedObj?.SetActive(true);

    public void UnSelectToggle() => SelectedObj?.SetActive(false);

    protected override void Awake() => Wire();

    private void Wire()
    {
        // Without a button the flag stays false, so a later Set can still attach the handler once
        // the button is there.
        if (wired || Button is null)
        {
            return;
        }
        wired = true;
        Button.OnClick.Add(() => OnClick?.Invoke(mExtraInfo));
    }

    /// <summary>What a head shows.</summary>
    public sealed class Data
    {
        public string Name = string.Empty;
        public string HeadIcon = string.Empty;
        public string PosIcon = string.Empty;
        public int Quality;
        public int Lv;
        public bool RedPointVisible;
    }
}
