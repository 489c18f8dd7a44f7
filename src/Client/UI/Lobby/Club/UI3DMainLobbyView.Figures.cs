/*
 * Loads and switches the people on the club court, as the part of the view that deals with
 * figures. The view's Show leads to BuildAvatar after a delay and to BuildMercenaries or
 * ClearMercenaries at once. InitJoystick hides these figures and brings out the walkers, and
 * InitLobbyPlayer turns that round. Models come from TAvatarLoader with asynchronous loading, so
 * work that needs the finished model runs in the OnLoaded callbacks. The avatar and walker fields
 * are shared with the view's other half, whose Awake must first size the mercenary array.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Avatar;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation.Layers;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Physics;

namespace Courtside.Client.UI.Lobby.Club;

/// <summary>The court's figures: the player's avatar, the mercenaries (the first sits), and the walkers of walk mode.</summary>
public sealed partial class UI3DMainLobbyView
{
    public const string AvatarName = "LobbyAvatarPlayer";
    public const string WalkerName = "StadiumPlayer";
    private const float WalkerScale = 0.9f;
    private const float BodyMass = 0.1f;
    private const float BodyDrag = 10f;
    private const string SitTrigger = "Sit";

    private bool walkersMade;

    private void BuildAvatar()
    {
        ref var team = ref GameData.Team;
        if (team.Player.Items is not { Length: > 0 })
        {
            return;
        }
        team.PlayerInit();
        var avatar = team.Player.Avatar;
        // Loading is skipped only when the look is unchanged and the figure still exists; a
        // destroyed figure is loaded again even in the same look.
        if (mPlayerAvatar is { } last && !last.IsDifferent(avatar) && mAvatar is { IsDestroyed: false })
        {
            return;
        }
        mPlayerAvatar = avatar;
        // The cached animator belongs to the earlier model. RunIdleShow looks one up only while
        // this field is null, so keeping it would send triggers to the wrong figure.
        mAvatarAnimator = null;
        var options = new TLoadParameter(ELayer.UI3D, AvatarName, combine: false, addSpin: true, addEvent: false, addDummyBall: true,
            asyncLoad: true, animatorType: EAnimatorType.TalkControl, isNPC: false, shadow: false);
        TAvatarLoader.Load(team.Player.BodyType, avatar, ref mAvatar, BuildPos[(int)EBildsType.Player].SceneObject, options);
        AddBody(mAvatar);
    }

    private void BuildMercenaries()
    {
        var mercenaries = GameData.Team.Player.Mercenaries;
        // Bounded by the places as well as the ids: with five ids and three places, only the first
        // three are loaded. The avatar array has as many entries as there are places.
        for (var i = 0; i < mercenaries.Length && i < MercenaryPos.Length; i++)
        {
            if (!GameData.DPlayers.TryGetValue(mercenaries[i], out var row))
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, "Can't find GreatPlayer({0}).", mercenaries[i]));
                // An unknown id is skipped without moving the others up, so mercenary 2 still
                // stands at place 2.
                continue;
            }
            var options = new TLoadParameter(ELayer.UI3D, string.Format(CultureInfo.InvariantCulture, "LobbyMercenary{0}", i),
                asyncLoad: true, animatorType: EAnimatorType.TalkControl);
            if (i == 0)
            {
                options.OnLoaded = SitDown;
            }
            TAvatarLoader.Load(row.BodyType, new TAvatar(mercenaries[i]), ref mMercenaryAvatars[i], MercenaryPos[i].SceneObject, options);
        }
    }

    /// <summary>
    /// The first mercenary sits on the bench. He stays seated while the court is hidden behind other screens: a
    /// hidden animator would otherwise go back to standing, and a figure already built is not loaded again.
    /// </summary>
    private static void SitDown(SceneObject model)
    {
        if (model.GetComponentInChildren<Animator>() is { } animator)
        {
            animator.KeepAnimatorStateOnDisable = true;
            animator.SetTrigger(SitTrigger);
        }
    }

    private void ClearMercenaries()
    {
        foreach (var avatar in mMercenaryAvatars)
        {
            if (avatar is { IsDestroyed: false })
            {
                // Iterates over a copy, because destroying a child changes the list of children
                // being walked.
                foreach (var child in avatar.Transform.Children.ToArray())
                {
                    World.DestroyImmediate(child.SceneObject);
                }
            }
        }
        // Forgets the references, so the next BuildMercenaries starts from empty entries.
        Array.Clear(mMercenaryAvatars);
    }

    /// <summary>Walk mode for the practice court: the stands that are in the way and the avatars go, the walkers come.</summary>
    public void InitJoystick()
    {
        ShowCourtFigures(false);
        // Walkers are loaded once for the life of this view. Later entries into walk mode only
        // activate them again and hand over a fresh player record.
        if (!walkersMade)
        {
            walkersMade = true;
            MakeWalkers();
        }
        var court = PracticeCourt.Get;
        for (var i = 0; i < mStadiumPlayers.Length; i++)
        {
            // An entry stays null when the team has fewer than two mercenaries or an id has no
            // table row.
            if (mStadiumPlayers[i] is not { IsDestroyed: false } walker)
            {
                continue;
            }
            walker.SetActive(true);
            // Walker 0 is the player and walker i is mercenary i - 1, so walker 2 takes its name
            // from the second id.
            court.InitAttr(walker, i == 0 ? Foundation.GameFunction.WithOwnName(GameData.Team.Player) : NamedOnly(i - 1));
            // The joystick steers only the player's own walker, and only if the practice screen is
            // already showing.
            if (i == 0 && court.ScreenVisible)
            {
                court.AttachJoystick(walker);
            }
        }
    }

    /// <summary>
    /// A mercenary walker plays with an empty record, which carries only his name for the label over his head.
    /// </summary>
    private static TPlayer NamedOnly(int mercenary)
    {
        var ids = GameData.Team.Player.Mercenaries;
        var record = new TPlayer();
        // With an index past the list or an id without a row, the record goes back with no name
        // filled in.
        if (mercenary < ids.Length && GameData.DPlayers.TryGetValue(ids[mercenary], out var row))
        {
            record.Name = row.Name;
        }
        return record;
    }

    /// <summary>Leaves walk mode; the walkers stay for the next time.</summary>
    public void InitLobbyPlayer()
    {
        // Undoes any turn the club was given for the practice court before the lobby figures
        // reappear.
        if (EventBuild is not null)
        {
            EventBuild.Transform.LocalEulerAngles = Vector3.Zero;
        }
        foreach (var walker in mStadiumPlayers)
        {
            walker?.SetActive(false);
        }
        ShowCourtFigures(true);
    }

    /// <summary>The walkers (the player and his first two mercenaries), as far as they were made.</summary>
    public IReadOnlyList<SceneObject?> Walkers => mStadiumPlayers;

    private void ShowCourtFigures(bool show)
    {
        // The billboard goes with its whole stand, the anchor's parent, while for the chairs only
        // the building model is switched.
        BuildPos[(int)EBildsType.Advertisement].Parent?.SceneObject.SetActive(show);
        Builds[(int)EBildsType.Chair]?.SetActive(show);
        foreach (var piece in LobbyPieces)
        {
            piece.SetActive(show);
        }
        mAvatar?.SetActive(show);
        foreach (var avatar in mMercenaryAvatars)
        {
            avatar?.SetActive(show);
        }
    }

    private void MakeWalkers()
    {
        ref var player = ref GameData.Team.Player;
        Walker(0, player.BodyType, player.Avatar);
        var mercenaries = player.Mercenaries;
        // At most two, since the walker array has three entries and the first is the player's.
        for (var i = 0; i < 2 && i < mercenaries.Length; i++)
        {
            if (GameData.DPlayers.TryGetValue(mercenaries[i], out var row))
            {
                Walker(i + 1, row.BodyType, new TAvatar(mercenaries[i]));
            }
        }
    }

    private void Walker(int index, int bodyType, TAvatar avatar)
    {
        var options = new TLoadParameter(ELayer.UI3D, WalkerName + index.ToString(CultureInfo.InvariantCulture), addDummyBall: true,
            asyncLoad: true, animatorType: EAnimatorType.AnimationControl) { OnLoaded = OnWalkerLoaded };
        // Loaded without a parent, unlike the lobby figures, which hang from their stand or place.
        TAvatarLoader.Load(bodyType, avatar, ref mStadiumPlayers[index], null, options);
        // The loader fills the entry by reference before it returns, so body, scale and floor
        // position can be set here without waiting for the model to finish loading.
        if (mStadiumPlayers[index] is { } walker)
        {
            AddBody(walker);
            walker.Transform.LocalScale = new Vector3(WalkerScale);
            walker.Transform.Position = Client.Practice.PracticeSpots.OnFloor(index);
        }
    }

    private void OnWalkerLoaded(SceneObject model)
    {
        // Runs for each walker, so the field holds the animator lookup of whichever finished last,
        // not necessarily the player's.
        mStadiumAnimator = model.GetComponentInChildren<Animator>();
        var court = PracticeCourt.Get;
        if (mStadiumAnimator is not null)
        {
            court.InitAnimator(model, mStadiumAnimator);
        }
        court.AddPlayer(model);
        // The model is recognised by the name given in the load options; only "StadiumPlayer0",
        // the player, receives the ball.
        if (model.Name == WalkerName + "0")
        {
            court.SetBall(model);
        }
    }

    private static void AddBody(SceneObject? model)
    {
        if (model is null)
        {
            return;
        }
        // Reuses an existing body, so a figure passed in again keeps a single Rigidbody and only
        // has its settings written anew.
        var body = model.GetComponent<Rigidbody>() ?? model.AddComponent<Rigidbody>();
        body.Mass = BodyMass;
        body.Drag = BodyDrag;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        body.IsKinematic = true;
    }
}
