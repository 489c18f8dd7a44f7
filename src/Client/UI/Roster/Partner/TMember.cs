/*
 * Binds one instantiated row object to the widgets inside it, so the popup can fill, mark and lock
 * the row without searching its children again. The constructor does the whole lookup by child
 * path; a missing child leaves its field null, so the fields must be tested before use.
 */
using Courtside.Client.Data.Account;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Partner;

/// <summary>One candidate row of the partner popup: a copy of the candidate and the row's widgets.</summary>
public sealed class TMember
{
    public string TeamName = string.Empty;
    public int Index;
    public TPlayer Player;
    public SceneObject? Item;
    public SceneObject? UISelected;
    public Transform? UIEquiptment;
    public SceneObject? UILocked;
    public UILabel? LabelSelected;
    public UILabel? LabelTeamName;
    public UILabel? LabelFightCount;
    public UILabel? LabelPower;
    public UILabel? LabelLv;
    public UIButton? ButtonBG;
    public UISprite? SpriteFace;
    public UISprite? SpritePosition;
    public UISprite? SpriteQuality;

    public TMember(SceneObject item, int index, TPlayer player)
    {
        Item = item;
        Index = index;
        // Holds the result of Copy rather than the caller's value; selection, marks and skill
        // cards read this field.
        Player = player.Copy();
        var t = item.Transform;
        ButtonBG = item.GetComponent<UIButton>();
        LabelTeamName = Find<UILabel>(t, "Name");
        LabelFightCount = Find<UILabel>(t, "FightCount");
        LabelPower = Find<UILabel>(t, "Power");
        LabelLv = Find<UILabel>(t, "Lv");
        SpriteFace = Find<UISprite>(t, "Face");
        SpritePosition = Find<UISprite>(t, "Face/Position");
        SpriteQuality = Find<UISprite>(t, "Quality");
        UISelected = t.Find("Selected")?.SceneObject;
        LabelSelected = Find<UILabel>(t, "Selected/Label");
        UIEquiptment = t.Find("Equipment");
        UILocked = t.Find("Locked")?.SceneObject;
    }

    public bool SelectedShown => UISelected is { ActiveSelf: true };

    public bool LockShown => UILocked is { ActiveSelf: true };

    /// <summary>
    /// Yields null both when the path has no child and when the child has no T.
    /// </summary>
    private static T? Find<T>(Transform t, string path) where T : Component => t.Find(path)?.SceneObject.GetComponent<T>();
}
