/*
 * Runs the player-group tab: a list of groups on one side and three places that show the players
 * of the chosen group. BindGroups finds the widgets and hangs three model anchors under the shared
 * stage, and the list itself is built when the tab is first opened. Choosing a group writes three
 * player ids into idGroupPlayer, and the arrow buttons step those ids. Both paths end in
 * setGroupPlayerInfo, which refreshes texts, arrows and model from the id. The last digit of a
 * player id is its grade, 0 to 5, and the grade arithmetic here depends on that.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Avatar;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Client.Foundation.Layers;
using Courtside.Engine.Core;
using Courtside.Engine.Resources;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Wardrobe.Album;

/// <summary>Tab 2: the player groups, three players of the chosen group as models, their grades stepped from 1 to 6.</summary>
public sealed partial class UISuitAvatar
{
    public const string ItemPlayerGroup = "Prefab/UI/Items/ItemPlayerGroup";
    public const string GroupFrameSprite = "MercenaryTrim_";
    public const int Grades = 6;
    public const float GroupRowTop = 240f;
    public const float GroupRowStep = 55f;
    /// <summary>
    /// Indexed by place, so it needs at least numGroupModel entries. The x values fall as the place
    /// rises, while the info columns in the template move right with the place.
    /// </summary>
    public static readonly Vector3[] GroupModelPlaces = [new(1.14f, -1.05f, -3f), new(-0.8f, -1.05f, -3f), new(-2.75f, -1.05f, -3f)];

    private const string GroupPage = Root + "Window2/";

    private UIScrollView? scrollViewPlayer;
    /// <summary>
    /// The id shown in each of the three places, grade digit included. It is what stepping a grade
    /// and pressing a model start from.
    /// </summary>
    private readonly int[] idGroupPlayer = new int[numGroupModel];
    private readonly SceneObject?[] groupModelAnchors = new SceneObject?[numGroupModel];
    private readonly UILabel?[] labelNames = new UILabel?[numGroupModel];
    private readonly UILabel?[] labelAttrs = new UILabel?[numGroupModel];
    private readonly SceneObject?[] groupModels = new SceneObject?[numGroupModel];
    private readonly TAvatarLoader?[] groupLoader = new TAvatarLoader?[numGroupModel];
    private readonly UIButton?[] gradeDownButtons = new UIButton?[numGroupModel];
    private readonly UIButton?[] gradeUpButtons = new UIButton?[numGroupModel];
    private readonly List<TPlayerGroupItem> groupList = [];
    private SceneObject? groupRoot;
    private TAvatar groupAvatar;

    public IReadOnlyList<int> GroupPlayers => idGroupPlayer;

    public string GroupPlayerName(int place) => labelNames[place]?.Text ?? string.Empty;

    public string GroupPlayerAttr(int place) => labelAttrs[place]?.Text ?? string.Empty;

    /// <summary>
    /// A destroyed model counts as none, so callers don't have to test for a reference that
    /// outlived its object.
    /// </summary>
    public SceneObject? GroupModel(int place) => groupModels[place] is { IsDestroyed: false } live ? live : null;

    /// <summary>The first of a player's six grades that the account owns as a mercenary, else the given one.</summary>
    public static int OwnedGrade(int playerID)
    {
        // Integer division clears the grade digit: 1234 gives 1230, and the loop then tries 1230
        // to 1235 in rising order. If the account owns 1232 and 1235, the result is 1232; if it
        // owns none of them, 1234 comes back unchanged.
        var first = playerID / 10 * 10;
        for (var grade = 0; grade < Grades; grade++)
        {
            if (GameData.Team.HasMercenary(first + grade))
            {
                return first + grade;
            }
        }
        return playerID;
    }

    /// <summary>The mercenary card item of a player's series: the item of kind 25 whose great player is the series' first grade.</summary>
    public static TItemData? MercenaryItem(int playerID)
    {
        // Every grade of a series leads to the same card, since the item stores the id with grade
        // digit 0. The table is scanned from the start, and the result is null when no item
        // matches.
        var first = playerID / 10 * 10;
        foreach (var item in GameData.DItemData.Values)
        {
            if (item.Kind == ItemAwardGroup.KindMercenary && item.Avatar == first)
            {
                return item;
            }
        }
        return null;
    }

    public void OnClickGroup(SceneObject button)
    {
        // The pressed object is the entry's inner window; the group index is the name of its
        // parent, given in initPlayerGroup. A name that is not a number is ignored.
        if (button.Transform.Parent?.SceneObject.Name is { } name
            && int.TryParse(name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var index))
        {
            initPlayerGroup(index);
        }
    }

    public void OnLeftPlayer(SceneObject button) => StepGrade(button, 0, -1);

    /// <summary>
    /// The right arrows are named 3 to 5, so the offset of numGroupModel brings them back to a
    /// place: button 4 belongs to place 1. The left arrows are named 0 to 2 and need no offset.
    /// </summary>
    public void OnRightPlayer(SceneObject button) => StepGrade(button, numGroupModel, 1);

    public void OnClickPlayer(SceneObject button)
    {
        var place = button.Name switch
        {
            "PlayerClick1" => 1,
            "PlayerClick2" => 2,
            _ => 0,
        };
        // Works from the id currently shown, so the card matches the player after a group change.
        // Without a mercenary item nothing is opened.
        if (MercenaryItem(idGroupPlayer[place]) is { } item)
        {
            UIItemSource.Get?.ShowMercenary(item, open =>
            {
                if (!open)
                {
                    return;
                }
                // Reached when the item source reports that it opened something: the album closes,
                // and the main lobby is hidden too unless the recharge view of the shop is
                // showing.
                Visible = false;
                if (!ScreenServices.Shop.RechargeVisible)
                {
                    UIMainLobby.Instance?.Hide(true);
                }
            });
        }
        // The callback above may already have closed the album, so the instance is looked up again
        // instead of using this object. The move to the UI layer happens even when no card item
        // was found; RaiseToTop, called from ShowView, puts the album back on the top layer.
        if (Instance is { } live)
        {
            LayerMgr.Get.SetLayerAllChildren(live.SceneObject, ELayer.UI);
        }
    }

    private void BindGroups()
    {
        scrollViewPlayer = SceneObject.Find(GroupPage + "NameList/ScrollView")?.GetComponent<UIScrollView>();
        if (SceneObject.Find(GroupPage + "ModelPicture")?.GetComponent<UITexture>() is { } picture && stage is not null)
        {
            picture.Source = stage.Picture;
        }
        if (stage is not null)
        {
            // A common parent for the three anchors lets ClickTab switch the group models on and
            // off together, apart from the suit model on the same stage.
            groupRoot = new SceneObject("GroupModels") { Layer = stage.SceneObject.Layer };
            groupRoot.Transform.SetParent(stage.Transform, false);
        }
        for (var i = 0; i < numGroupModel; i++)
        {
            var info = GroupPage + "PlayerInfo" + CardTemplates.Number(i) + "/";
            // The buttons are captured in variables local to this pass of the loop, so every
            // handler keeps its own button.
            if (SceneObject.Find(info + CardTemplates.Number(i)) is { } left)
            {
                SetBtnFun(info + left.Name, () => OnLeftPlayer(left));
                gradeDownButtons[i] = left.GetComponent<UIButton>();
            }
            if (SceneObject.Find(info + CardTemplates.Number(i + numGroupModel)) is { } right)
            {
                SetBtnFun(info + right.Name, () => OnRightPlayer(right));
                gradeUpButtons[i] = right.GetComponent<UIButton>();
            }
            if (SceneObject.Find(info + "PlayerClick" + CardTemplates.Number(i)) is { } click)
            {
                SetBtnFun(info + click.Name, () => OnClickPlayer(click));
            }
            labelNames[i] = SceneObject.Find(info + "Name")?.GetComponent<UILabel>();
            labelAttrs[i] = SceneObject.Find(info + "Attr")?.GetComponent<UILabel>();
            if (groupRoot is not null)
            {
                var anchor = new SceneObject("ModelView" + CardTemplates.Number(i)) { Layer = groupRoot.Layer };
                anchor.Transform.SetParent(groupRoot.Transform, false);
                anchor.Transform.LocalPosition = GroupModelPlaces[i];
                groupModelAnchors[i] = anchor;
            }
        }
    }

    private void initPlayerGroup()
    {
        // The list is built once; later visits to the tab keep the entries and the chosen players.
        // While the list is empty, each visit tries again.
        if (groupList.Count > 0 || scrollViewPlayer is null)
        {
            return;
        }
        var template = Assets.Load<SceneObject>(ItemPlayerGroup);
        var groups = GameData.PlayerGroups ?? [];
        for (var i = 0; i < groups.Length; i++)
        {
            if (Duplicate(template) is not { } item)
            {
                break;
            }
            // The name must stay the group's index in groupList, because OnClickGroup parses it to
            // find the group.
            item.Name = CardTemplates.Number(i);
            var window = item.Transform.Find("Window")?.SceneObject;
            var entry = new TPlayerGroupItem
            {
                Data = groups[i],
                Item = item,
                UISelected = window?.GetComponent<UIToggle>(),
                LabelName = item.Transform.Find("Window/Name")?.SceneObject.GetComponent<UILabel>(),
                SpriteFrame = item.Transform.Find("Window/Background")?.SceneObject.GetComponent<UISprite>(),
            };
            if (window?.GetComponent<UIButton>() is { } button)
            {
                button.OnClick.Add(() => OnClickGroup(window));
            }
            if (entry.LabelName is { } label)
            {
                label.Text = groups[i].Name;
            }
            if (entry.SpriteFrame is { } frame)
            {
                frame.SpriteName = GroupFrameSprite + groups[i].Color.ToString(CultureInfo.InvariantCulture);
            }
            item.Transform.SetParent(scrollViewPlayer.Transform, false);
            item.Transform.LocalScale = Vector3.One;
            // The entry is placed before it is added, so Count is its own index: the third entry
            // lies at 240 - 2 * 55 = 130.
            item.Transform.LocalPosition = new Vector3(0, GroupRowTop - (GroupRowStep * groupList.Count), 0);
            groupList.Add(entry);
        }
        if (groupList.Count > 0)
        {
            // The toggle shows the first entry as chosen, and the call below loads its players,
            // which otherwise happens on a press.
            groupList[0].UISelected?.Value = true;
            initPlayerGroup(0);
        }
    }

    private void initPlayerGroup(int index)
    {
        // An index outside the list or a group without a player array changes nothing.
        if (index < 0 || index >= groupList.Count || groupList[index].Data.Players is not { } players)
        {
            return;
        }
        // A group with fewer than three players fills the first places and leaves the rest as they
        // were. Players start at the lowest owned grade, or at the id from the group table when
        // none is owned.
        for (var i = 0; i < Math.Min(numGroupModel, players.Length); i++)
        {
            idGroupPlayer[i] = OwnedGrade(players[i]);
            setGroupPlayerInfo(i, idGroupPlayer[i]);
        }
    }

    private void StepGrade(SceneObject button, int offset, int step)
    {
        if (!int.TryParse(button.Name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            return;
        }
        var place = number - offset;
        // Rejects a name outside the three places, which would otherwise index past the arrays.
        if (place < 0 || place >= numGroupModel)
        {
            return;
        }
        var grade = idGroupPlayer[place] % 10;
        // Keeps the last digit within 0 to 5. Without this check a step down from 1230 would give
        // 1229, a player of another series.
        if (grade + step < 0 || grade + step >= Grades)
        {
            return;
        }
        idGroupPlayer[place] += step;
        setGroupPlayerInfo(place, idGroupPlayer[place]);
    }

    /// <summary>Shows a player in a place; a player the player table does not have leaves the place as it was.</summary>
    private void setGroupPlayerInfo(int place, int id)
    {
        if (!GameData.DPlayers.TryGetValue(id, out var row))
        {
            return;
        }
        groupAvatar = new TAvatar(id);
        // At the lowest and the highest grade its arrow shows its disabled look and takes no press.
        if (gradeDownButtons[place] is { } down)
        {
            down.IsEnabled = id % 10 > 0;
        }
        if (gradeUpButtons[place] is { } up)
        {
            up.IsEnabled = id % 10 < Grades - 1;
        }
        if (labelNames[place] is { } name)
        {
            name.Text = row.Name;
            name.Color = TextConst.Color(row.Quality);
        }
        if (labelAttrs[place] is { } attr)
        {
            // The grade digit counts from 0 but is shown from 1: id 1233 reads as Lv4.
            attr.Text = "Lv" + CardTemplates.Number((id % 10) + 1) + "\n" + TextConst.AttrText(row.GroupKind) + " + "
                + row.GroupValue.ToString(CultureInfo.InvariantCulture);
        }
        // True when none of the six grades is owned. OwnedGrade returns the id itself in two
        // cases, when nothing is owned and when this grade is the first owned one, and the second
        // test rules out the latter. With 1232 owned, 1234 gives false because OwnedGrade returns
        // 1232.
        var isNPC = OwnedGrade(id) == id && !GameData.Team.HasMercenary(id);
        // Loading is asynchronous when a live model already stands in the place, and synchronous
        // when the place is empty.
        groupLoader[place] = TAvatarLoader.Load(row.BodyType, groupAvatar, ref groupModels[place], groupModelAnchors[place],
            LoadParameter(GroupModel(place) is not null, isNPC));
        groupModels[place]?.Name = CardTemplates.Number(id);
    }
}
