/*
 * Tests AvatarPlayer, the dressed figure used in role creation, without opening any screen. The
 * fixture loads the tables, and each test hangs a figure on a bare anchor and reads back either
 * the item IDs it reports or the avatar numbers its loader holds. These two differ: an item ID
 * leads through DItemData to the Avatar number that is worn. Several tests force rebuilds by
 * changing parts and then check what has to survive them.
 */
using Courtside.Client.Avatar;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Roster.RoleCreation;
using Courtside.Engine.Core;
using EPart = Courtside.Client.UI.Roster.RoleCreation.UICreateRole.EPart;

namespace Courtside.Client.Tests.UI.RoleCreation;

/// <summary>The preview figure against the repository's tables: it rebuilds only on a real change, in place.</summary>
public sealed class PreviewModelTests
{
    /// <summary>
    /// Key of the forward's definition in DPlayers; the position is passed to AvatarPlayer
    /// separately.
    /// </summary>
    private const int Forward = 2;
    private readonly RoleCreationFixture f = new();
    private readonly Transform anchor = new SceneObject("Anchor").Transform;

    /// <summary>
    /// Builds a full outfit from one style number. Bodies wrap at two, so styles 0 to 3 give bodies
    /// 0, 1, 0, 1, while the other lists are indexed directly and must be longer than the style
    /// asked for.
    /// </summary>
    private static Dictionary<EPart, int> Parts(EPlayerPostion pos, int style) => new()
    {
        [EPart.Body] = CreateRoleTable.Ins.GetBodies(pos)[style % 2],
        [EPart.Hair] = CreateRoleTable.Ins.GetHairs(pos)[style],
        [EPart.Cloth] = CreateRoleTable.Ins.GetCloths(pos)[style],
        [EPart.Pants] = CreateRoleTable.Ins.GetPants(pos)[style],
        [EPart.Shoes] = CreateRoleTable.Ins.GetShoes(pos)[style],
    };

    private static TAvatar Avatar(AvatarPlayer player) => player.Model!.GetComponent<TAvatarLoader>()!.Avatars;

    [Fact]
    public void The_same_parts_twice_rebuild_once_and_the_figure_wears_the_items_avatar_parts()
    {
        var parts = Parts(EPlayerPostion.F, 1);
        var player = new AvatarPlayer(anchor, null, "Preview", Forward, EPlayerPostion.F, parts);
        var model = player.Model;

        // The constructor has already put these parts on, so offering them again must return
        // false. Moving the hair from style 1 to style 2 is a real change and returns true.
        Assert.False(player.ChangeAppearance(parts));
        Assert.True(player.ChangePart(EPart.Hair, Parts(EPlayerPostion.F, 2)[EPart.Hair]));
        // A rebuild works inside the existing model object, so references to it and its place
        // under the anchor stay valid.
        Assert.Same(model, player.Model);
        Assert.Equal(anchor, model!.Transform.Parent);
        var avatar = Avatar(player);
        Assert.Equal(GameData.DItemData[Parts(EPlayerPostion.F, 2)[EPart.Hair]].Avatar, avatar.Hair);
        Assert.Equal(GameData.DItemData[parts[EPart.Cloth]].Avatar, avatar.Cloth);
        Assert.Equal(GameData.DItemData[parts[EPart.Shoes]].Avatar, avatar.Shoes);
        Assert.NotNull(player.Animator);
        Assert.NotNull(model.Transform.FindChild(AvatarPlayer.HandPointName));
    }

    [Fact]
    public void An_unknown_item_keeps_the_definitions_part_but_is_still_reported()
    {
        var parts = Parts(EPlayerPostion.F, 0);
        // An ID without a row in the item table. The worn cloth falls back to the one in the
        // player definition, while PartItemID still returns 99999 as requested. Back was not in
        // the dictionary at all and gives -1.
        parts[EPart.Cloth] = 99_999;
        var player = new AvatarPlayer(anchor, null, "Preview", Forward, EPlayerPostion.F, parts);

        Assert.Equal(GameData.DPlayers[Forward].Cloth, Avatar(player).Cloth);
        Assert.Equal(99_999, player.PartItemID(EPart.Cloth));
        Assert.Equal(-1, player.PartItemID(EPart.Back));
    }

    [Fact]
    public void A_screen_figure_takes_the_events_of_its_shows_though_it_was_not_asked_to()
    {
        var avatar = Avatar(new AvatarPlayer(anchor, null, "Preview", Forward, EPlayerPostion.F, Parts(EPlayerPostion.F, 0)));
        SceneObject? lobbyFigure = null;
        var options = new TLoadParameter(Courtside.Client.Foundation.Layers.ELayer.UI3D, "LobbyAvatarPlayer", addSpin: true, addEvent: false, animatorType: EAnimatorType.TalkControl);

        // Load receives a null figure and fills it through the ref argument. Although addEvent is
        // false, the UI3D figure with a TalkControl animator must end up with exactly one
        // SelectEvent.
        TAvatarLoader.Load(Forward, avatar, ref lobbyFigure, new SceneObject("Court"), options);

        Assert.Single(lobbyFigure!.GetComponents<SelectEvent>());
    }

    [Fact]
    public void Rebuilds_keep_one_sound_receiver_and_the_touch_rotation()
    {
        var player = new AvatarPlayer(anchor, null, "Preview", Forward, EPlayerPostion.F, Parts(EPlayerPostion.F, 0));
        player.EnableSelfRotationByTouch(true);
        // Styles 1, 2 and 3 each differ from the outfit before, the body alone going 0, 1, 0, 1,
        // so each pass rebuilds. A receiver added per rebuild without removing the last would pile
        // up and fail the Single check.
        for (var style = 1; style < 4; style++)
        {
            Assert.True(player.ChangeAppearance(Parts(EPlayerPostion.F, style)));
        }

        var model = player.Model!;
        Assert.Single(model.GetComponents<SelectEvent>());
        Assert.NotNull(model.GetComponent<Courtside.Client.Foundation.Scene.DragRotateObject>());
        player.EnableSelfRotationByTouch(false);
        // Going from hair 3 back to hair 0 forces one more rebuild, which must not bring the
        // rotation component back once touch is switched off.
        Assert.True(player.ChangePart(EPart.Hair, Parts(EPlayerPostion.F, 0)[EPart.Hair]));
        Assert.Null(player.Model!.GetComponent<Courtside.Client.Foundation.Scene.DragRotateObject>());
    }

    [Fact]
    public void A_figure_without_parts_wears_random_items_of_its_positions_sets()
    {
        // With null parts the figure picks its own. The forward's definition is combined with
        // position G on purpose of the check: the random items must come from the guard's lists,
        // so the position argument decides and not the definition.
        var player = new AvatarPlayer(anchor, null, "Preview", Forward, EPlayerPostion.G, null);

        Assert.Contains(player.PartItemID(EPart.Body), CreateRoleTable.Ins.GetBodies(EPlayerPostion.G));
        Assert.Contains(player.PartItemID(EPart.Hair), CreateRoleTable.Ins.GetHairs(EPlayerPostion.G));
        Assert.Contains(player.PartItemID(EPart.Shoes), CreateRoleTable.Ins.GetShoes(EPlayerPostion.G));
    }

    [Fact]
    public void The_ball_hangs_at_the_hand_and_destroying_leaves_the_shadow_as_it_was()
    {
        var shadow = new SceneObject("Shadow");
        var player = new AvatarPlayer(anchor, shadow, "Preview", Forward, EPlayerPostion.F, Parts(EPlayerPostion.F, 0));
        var ball = new SceneObject("Ball");
        player.SetBall(ball);
        Assert.Equal(AvatarPlayer.HandPointName, ball.Transform.Parent!.SceneObject.Name);
        var second = new SceneObject("Ball2");
        // The figure owns the ball it holds: setting a second one destroys the first, and Destroy
        // takes the second along.
        player.SetBall(second);
        Assert.True(ball.IsDestroyed);

        // The shadow follows Visible but belongs to the caller. Destroy must leave it alive and
        // active, since it can serve another figure afterwards.
        player.Visible = false;
        Assert.False(shadow.ActiveSelf);
        player.Visible = true;
        player.Destroy();
        Assert.Null(player.Model);
        Assert.True(second.IsDestroyed);
        Assert.True(shadow.ActiveSelf);
    }

    [Fact]
    public void Part_items_map_onto_the_eight_avatar_fields()
    {
        // Takes the first item of each Kind among IDs 10001 to 10999. The lookups below need kinds
        // 0 to 7 to be present, otherwise the dictionary access throws.
        var items = GameData.DItemData.Values.Where(i => i.ID is > 10000 and < 11000).GroupBy(i => i.Kind).ToDictionary(g => g.Key, g => g.First());
        var parts = new Dictionary<EPart, int>
        {
            [EPart.Body] = items[0].ID, [EPart.Hair] = items[1].ID, [EPart.Hand] = items[2].ID, [EPart.Cloth] = items[3].ID,
            [EPart.Pants] = items[4].ID, [EPart.Shoes] = items[5].ID, [EPart.Head] = items[6].ID, [EPart.Back] = items[7].ID,
        };
        var avatar = new TAvatar();

        UICreateRole.extractAvatarData(ref avatar, parts);

        // The avatar fields do not follow the order of the kinds: AHeadDress takes kind 6,
        // MHandDress kind 2 and ZBackEquip kind 7. Swapping two of them would put, say, a hand
        // item on the head.
        Assert.Equal(new[] { items[0].Avatar, items[1].Avatar, items[6].Avatar, items[3].Avatar, items[4].Avatar, items[5].Avatar, items[2].Avatar, items[7].Avatar },
            new[] { avatar.Body, avatar.Hair, avatar.AHeadDress, avatar.Cloth, avatar.Pants, avatar.Shoes, avatar.MHandDress, avatar.ZBackEquip });
    }
}
