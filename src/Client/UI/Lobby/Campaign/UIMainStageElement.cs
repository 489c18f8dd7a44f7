/*
 * Dresses a stage button from its data and reports its press together with the panel data it was
 * given. Set stores both records and applies the sprites, marks and stars; a press runs Selected,
 * which hands the stored panel data to OnClickListener. StageID isn't part of Set, so the owner
 * has to assign it before a press can name the right stage.
 */
using Courtside.Client.Data;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby.Campaign;

/// <summary>One stage button on a chapter page: its look by the stage's state, and the press that selects it.</summary>
public sealed class UIMainStageElement : Component
{
    public UIButton? Button;
    public UIToggle? Toggle;
    public SceneObject? SelectedMark;
    public SceneObject? ClearMark;
    public UISprite? SpriteIcon;
    public UIMainStageElementStars? StarRow;

    public int StageID { get; set; }

    public StageButtonData? ButtonData { get; private set; }

    /// <summary>
    /// Null until the first Set, and a press before that passes the null on to the listeners.
    /// </summary>
    public StagePanelData? InfoData { get; private set; }

    public event Action<int, StagePanelData?>? OnClickListener;

    public void Set(StageButtonData data, StagePanelData info)
    {
        ButtonData = data;
        InfoData = info;
        if (Button is not null)
        {
            Button.NormalSprite = data.BGNormalIcon;
            Button.HoverSprite = data.BGNormalIcon;
            Button.PressedSprite = data.BGPressIcon;
            if (Button.GetComponent<UISprite>() is { } face)
            {
                face.SpriteName = data.BGNormalIcon;
            }
        }
        if (SpriteIcon is not null)
        {
            SpriteIcon.SpriteName = data.KindIcon;
        }
        SelectedMark?.SetActive(data.IsSelected);
        ClearMark?.SetActive(data.ShowClear);
        if (data.StarVisible)
        {
            StarRow?.Show(data.StarNum);
        }
        else
        {
            StarRow?.Hide();
        }
    }

    /// <summary>Marks this button as its page's choice, remembers a tutorial stage, and raises the click.</summary>
    public void Selected()
    {
        if (StageID <= CampaignConst.LastTutorialStage)
        {
            GameData.TutorialStageID = StageID;
        }
        // The toggle changes before the event goes out, so listeners find this button already
        // chosen.
        Toggle?.Set(true, true);
        OnClickListener?.Invoke(StageID, InfoData);
    }

    /// <summary>
    /// Subscribed once here, while Set only swaps the data, so refreshing a button doesn't add a
    /// second click.
    /// </summary>
    protected override void Awake() => Button?.OnClick.Add(Selected);
}

/// <summary>The row of three stars under a stage button.</summary>
public sealed class UIMainStageElementStars : Component
{
    public SceneObject? VisibleObj;
    public List<SceneObject> Stars = new();

    public void Show(int starNum)
    {
        VisibleObj?.SetActive(true);
        for (var i = 0; i < Stars.Count; i++)
        {
            // Star i stands for a count of i + 1: with starNum 2 the stars at 0 and 1 are on and
            // the one at 2 is off.
            Stars[i].SetActive(starNum >= i + 1);
        }
    }

    public void Hide() => VisibleObj?.SetActive(false);
}
