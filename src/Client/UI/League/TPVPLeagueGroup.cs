/*
 * Binds and draws one level of the league strip. Init attaches the object to its parent and finds
 * the widgets; UpdateView then fills them for a level, taking the name from GameData.DPVPData and
 * comparing the level with the player's own in GameData.Team. The state is worked out during that
 * call, so after the player's level changes, UpdateView has to run again for the levels shown.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.League;

/// <summary>One league level of the level strip: its icon and name, its step, and whether the player has passed it, holds it or has it ahead.</summary>
public sealed class TPVPLeagueGroup
{
    public const string Template = UIBase.UIPath + "Items/PvPLeagueGroup";
    public const string PassedSprite = "Select";
    public const string CurrentSprite = "Success";

    private SceneObject? self;
    private SceneObject? shineFX;
    private UISprite? pvpRankIcon;
    private UISprite? spritePass;
    private UILabel? rangeNameLabel;
    private UILabel? labelPass;
    private UILabel? labelStep;

    public bool isInit { get; private set; }

    public SceneObject? Self => self;

    /// <summary>
    /// A null object is logged and leaves the cell without widgets; a null parent just skips the
    /// attaching. Only the icon and the name label are required for isInit, while the shine, step
    /// label and pass mark may be absent.
    /// </summary>
    public void Init(SceneObject? obj, Transform? parent)
    {
        self = obj;
        if (obj is null)
        {
            Log.Error("Init Error");
            return;
        }
        if (parent is not null)
        {
            obj.Transform.SetParent(parent, false);
        }
        var t = obj.Transform;
        shineFX = t.Find("ShineFX")?.SceneObject;
        pvpRankIcon = t.Find("PvPRankIcon")?.SceneObject.GetComponent<UISprite>();
        rangeNameLabel = t.Find("RangeNameLabel")?.SceneObject.GetComponent<UILabel>();
        labelStep = t.Find("LabelStep")?.SceneObject.GetComponent<UILabel>();
        labelPass = t.Find("Pass/LabelPass")?.SceneObject.GetComponent<UILabel>();
        spritePass = t.Find("Pass")?.SceneObject.GetComponent<UISprite>();
        isInit = pvpRankIcon is not null && rangeNameLabel is not null;
        if (!isInit)
        {
            Log.Error("Init Error");
        }
    }

    public void UpdateView(int lv)
    {
        // A level without a row in the table leaves the cell as it was, with no error logged.
        if (!isInit || !GameData.DPVPData.TryGetValue(lv, out var row))
        {
            return;
        }
        pvpRankIcon!.SpriteName = GameFunction.PVPRankIconName(lv);
        rangeNameLabel!.Text = row.Name;
        if (labelStep is not null)
        {
            labelStep.Text = TextConst.Format(LeagueTexts.Level, lv);
        }
        var own = GameData.Team.PVPLV;
        shineFX?.SetActive(lv == own);
        // With an own level of 5, level 4 gets the passed text and sprite, 5 the current ones, and
        // 6 empty strings. The empty sprite name also serves as the signal below to disable the
        // pass sprite.
        var (pass, sprite) = lv == own ? (TextConst.S(LeagueTexts.CurrentLevel), CurrentSprite)
            : lv < own ? (TextConst.S(LeagueTexts.PassedLevel), PassedSprite) : (string.Empty, string.Empty);
        if (labelPass is not null)
        {
            labelPass.Text = pass;
        }
        if (spritePass is not null)
        {
            spritePass.SpriteName = sprite;
            spritePass.Enabled = sprite.Length > 0;
        }
    }

    /// <summary>
    /// Reads as a scale of one while no object is bound, and a value set then is dropped, not kept
    /// for a later Init.
    /// </summary>
    public Vector3 LoacalScale
    {
        get => self?.Transform.LocalScale ?? Vector3.One;
        set
        {
            if (self is not null)
            {
                self.Transform.LocalScale = value;
            }
        }
    }

    /// <summary>
    /// Sets the position relative to the parent, so it is dropped when no object is bound and
    /// should follow Init.
    /// </summary>
    public Vector3 LoaclPosition
    {
        set
        {
            if (self is not null)
            {
                self.Transform.LocalPosition = value;
            }
        }
    }
}
