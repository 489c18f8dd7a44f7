/*
 * Runs the club court: places the buildings, answers clicks on them, moves the camera and plays
 * the avatar's idle shows. Awake checks the anchors, places the buildings in the account's skins
 * and wires a button to each stand. Show then brings in the figures and the billboard. A building
 * click leaves through BuildClicked, and OnSelect takes or releases the focus, with Update
 * counting down the pause between two selections. Slots run from 0, the player, to 9, and a
 * building's gym index is its slot minus one.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Avatar;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Timing;
using Courtside.Engine.Logging;
using Courtside.Engine.Physics;
using Courtside.Engine.Resources;
using Courtside.Engine.Routines;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby.Club;

/// <summary>
/// The objects of the club court: the ten stands with their buildings in the skins the account wears, the player's
/// avatar with its idle shows, the mercenaries, the camera that flies to a focused building, the billboard, and the
/// walkers of walk mode.
/// </summary>
public sealed partial class UI3DMainLobbyView : Component
{
    public const int BuildCount = 10;
    public const int NoSelect = -1;
    public const float IdleShowSeconds = 5f;
    public const float SelectDelay = 1f;
    public const float AvatarDelay = 1f;
    public const string PosSuffix = "Pos";
    private const int DefaultSkin = ClubModels.FirstSkin;
    /// <summary>
    /// Feature ids of the buildings are taken to follow one another in gym index order, so gym
    /// index 3 is checked as OperateBasket + 3.
    /// </summary>
    private const int FirstBuildingFeature = (int)EOpenID.OperateBasket;

    /// <summary>
    /// Animator trigger names; RunIdleShow picks one at random, and the same one may come twice in
    /// a row.
    /// </summary>
    private static readonly string[] IdleShows = ["Talk1", "Talk2", "Talk3", "Talk4", "Talk6", "Show", "Show101", "Show102", "Show103", "Show2"];

    public UI3DPlayVideo? PlayVideo;
    public SceneObject? CameraObject;
    public SceneObject? EventBuild;
    public ClubCamera? cameraControl;
    /// <summary>
    /// One anchor per slot, in enum order. Models are spawned under the anchor, while its parent,
    /// the holder, carries the button, the collider and the slot number as its name.
    /// </summary>
    public Transform[] BuildPos = [];
    public SceneObject?[] Builds = new SceneObject?[BuildCount];
    public SceneObject? DoorLight;
    public Transform[] MercenaryPos = [];

    /// <summary>
    /// The disc the player's avatar stands on and the first mercenary's bench: only the lobby's figures use them, and
    /// with the club turned for the practice court they would lie on and off its floor.
    /// </summary>
    public SceneObject[] LobbyPieces = [];
    /// <summary>
    /// Indexed by gym index, not slot: entry 3 is the button of slot 4, the gym.
    /// </summary>
    public UIButton?[] mBtns = new UIButton?[BuildCount - 1];
    public UIButton? btnPlayer;
    public SceneObject? advertisementPic;
    private Animator? mAvatarAnimator;
    private TAvatar? mPlayerAvatar;
    private SceneObject? mAvatar;
    private SceneObject?[] mMercenaryAvatars = [];
    private Animator? mStadiumAnimator;
    private readonly SceneObject?[] mStadiumPlayers = new SceneObject?[3];
    private Animator? mMailboxAnimator;
    private bool mailboxLookedUp;
    private float doAnimationTime = IdleShowSeconds;
    /// <summary>
    /// Holds a slot, not a gym index, so a focused basket is 1.
    /// </summary>
    private int selectIndex = NoSelect;
    /// <summary>
    /// Seconds left before OnSelect accepts another call.
    /// </summary>
    private float delay;
    private readonly int[] buildIds = new int[BuildCount];

    /// <summary>The focused slot, -1 for none.</summary>
    public int SelectIndex => selectIndex;

    /// <summary>The skin number of each slot (slot 0 -1), as last placed.</summary>
    public IReadOnlyList<int> BuildIds => buildIds;

    public SceneObject? Avatar => mAvatar;

    /// <summary>Raised with the gym index of a clicked building; the court's screen hands it to the buildings overlay.</summary>
    public Action<int>? BuildClicked { get; set; }

    /// <summary>The menu slides in (true) or out when a building is focused; the lobby wires it.</summary>
    public Action<bool>? MenuAnimation { get; set; }

    protected override void Awake()
    {
        // The anchor and place arrays must be filled before Awake runs. This array is sized ahead
        // of the template check, so BuildMercenaries has matching entries even if the check fails.
        mMercenaryAvatars = new SceneObject?[MercenaryPos.Length];
        if (!TemplateIsSound())
        {
            Log.Error("Setting Prefab Error");
            return;
        }
        buildIds[0] = -1;
        for (var s = 1; s < BuildCount; s++)
        {
            buildIds[s] = SkinOf(s - 1);
        }
        for (var s = 1; s < BuildCount; s++)
        {
            if (buildIds[s] > 0)
            {
                Place(s, buildIds[s], false);
            }
        }
        for (var s = 0; s < BuildCount; s++)
        {
            var holder = BuildPos[s].Parent!.SceneObject;
            // The name is data: OnClickBuild parses it back into the slot number, so renaming a
            // holder breaks its click.
            holder.Name = s.ToString(CultureInfo.InvariantCulture);
            // A button already on the holder is kept and gets the extra handler.
            var button = holder.GetComponent<UIButton>() ?? holder.AddComponent<UIButton>();
            if (s == 0)
            {
                btnPlayer = button;
                button.OnClick.Add(RunIdleShow);
            }
            else
            {
                mBtns[s - 1] = button;
                var clicked = holder;
                button.OnClick.Add(() => OnClickBuild(clicked));
            }
        }
        DoorLight?.SetActive(GameData.IsOpenUIEnable(EOpenID.OperateDoor));
        // Spawned after the buildings are placed and first hung on the stand's anchor; Show moves
        // it onto the billboard model.
        if (advertisementPic is null && World.Resources.Spawn(UIPrefabPath.StadiumItem + ClubModels.AdvertisementPic, BuildPos[(int)EBildsType.Advertisement]) is { } pic)
        {
            advertisementPic = pic;
            ResetLocal(pic.Transform);
        }
    }

    /// <summary>The skin of a building from the account: its item's model number when it lies in 101..105, else 101 (and a log line).</summary>
    private static int SkinOf(int buildIndex)
    {
        var club = GameData.Team.GymBuild;
        // An account without club data, or with a shorter list than the buildings need, gets skin
        // 101 without a log line. Only an unknown item or a model number out of range is logged.
        if (club is null || buildIndex >= club.Length)
        {
            return DefaultSkin;
        }
        var item = club[buildIndex].ItemID;
        if (GameData.DItemData.TryGetValue(item, out var row) && row.Avatar >= ClubModels.FirstSkin && row.Avatar <= ClubModels.LastSkin)
        {
            return row.Avatar;
        }
        Log.Message(item.ToString(CultureInfo.InvariantCulture));
        return DefaultSkin;
    }

    /// <summary>
    /// Checks what the rest of Awake relies on: ten anchors, each named after its enum member plus
    /// "Pos" and each with a parent. Index 4, for example, must be "GymPos", so a swapped pair is
    /// caught as well as a missing one.
    /// </summary>
    private bool TemplateIsSound()
    {
        if (BuildPos.Length != BuildCount)
        {
            return false;
        }
        for (var s = 0; s < BuildCount; s++)
        {
            if (BuildPos[s] is null || BuildPos[s].Name != ((EBildsType)s) + PosSuffix || BuildPos[s].Parent is null)
            {
                return false;
            }
        }
        return true;
    }

    public void Show()
    {
        // The avatar comes a second later, while the steps below run at once.
        StartCoroutine(BuildAvatarLater());
        // With no limit row, or a highest level under the row's visible level, mercenaries from an
        // earlier Show are removed as well.
        if (LimitTable.Ins.GetByOpenID(EOpenID.Mencenary) is { } row && GameData.Team.HighestLv >= row.VisibleLv)
        {
            BuildMercenaries();
        }
        else
        {
            ClearMercenaries();
        }
        var ad = Builds[(int)EBildsType.Advertisement];
        if (advertisementPic is not null && ad is not null)
        {
            // False keeps the picture's local placement, which was reset to zero, so it lines up
            // with the frame by the offsets built into its own model.
            advertisementPic.Transform.SetParent(ad.Transform, false);
        }
        if (PlayVideo is { } video)
        {
            video.SceneObject.SetActive(true);
            video.UIAd = advertisementPic;
            // A billboard that still reports playing carries on; otherwise the index moves to the
            // next video, which starts from 0 seconds.
            if (video.Playing)
            {
                video.Play();
            }
            else
            {
                GameData.IncVideoIndex();
                video.Play(GameData.Setting.VideoIndex, 0d);
            }
        }
    }

    public void Hide() => PlayVideo?.Pause();

    /// <summary>Focuses the building of gym index <paramref name="buildIndex"/>, or takes the focus back when it is the focused one.</summary>
    public void OnSelect(int buildIndex, bool manualCtrlUIAnim)
    {
        // Calls within a second of the last accepted selection are dropped, without a hint or
        // sound. Without the check for -1, "none" would turn into slot 0, the player's stand.
        if (buildIndex == NoSelect || delay > 0f)
        {
            return;
        }
        var feature = (EOpenID)(FirstBuildingFeature + buildIndex);
        // A locked building shows its hint and leaves both focus and delay as they were.
        if (!GameData.IsOpenUIEnable(feature))
        {
            UIHint.ShowHint(LimitTable.Ins.GetDisableHint(feature), UIHint.Red, true);
            return;
        }
        var slot = buildIndex + 1;
        if (slot == selectIndex)
        {
            selectIndex = NoSelect;
            CameraTrigger(slot, false);
            // When the caller drives the menu itself, colliders and menu are left to it; only the
            // camera and the focus change here.
            if (!manualCtrlUIAnim)
            {
                SetColliders(true);
                MenuAnimation?.Invoke(true);
            }
        }
        else if (selectIndex != NoSelect)
        {
            // Focus does not jump from one building to another. The focused one must be released
            // first, so this call only plays the sound and starts no delay.
            AudioMgr.Get.PlaySound(SoundType.SD_LobbyCamara);
            return;
        }
        else
        {
            selectIndex = slot;
            CameraTrigger(slot, true);
            if (!manualCtrlUIAnim)
            {
                SetColliders(false);
                MenuAnimation?.Invoke(false);
            }
        }
        // Reached only when a focus was taken or released.
        delay = SelectDelay;
        AudioMgr.Get.PlaySound(SoundType.SD_LobbyCamara);
    }

    /// <summary>Rebuilds the building of gym index <paramref name="buildIndex"/> in skin <paramref name="avatarIndex"/>, even when it shows that skin.</summary>
    public void ReplaceObj(int buildIndex, int avatarIndex)
    {
        if (avatarIndex < 1 || buildIndex + 1 < 0 || buildIndex + 1 >= BuildPos.Length)
        {
            return;
        }
        Place(buildIndex + 1, avatarIndex, true);
    }

    public void RefreshMailboxAnim(bool a)
    {
        var mail = Builds[(int)EBildsType.Mail];
        if (mail is null)
        {
            return;
        }
        if (!mailboxLookedUp)
        {
            // Set before the lookup, so a mailbox without an animator is searched just once.
            mailboxLookedUp = true;
            mMailboxAnimator = mail.GetComponentInChildren<Animator>();
        }
        mMailboxAnimator?.SetTrigger(a ? "Start" : "Stay");
    }

    public bool StadiumBuildVisible
    {
        set
        {
            Builds[(int)EBildsType.Logo]?.SetActive(value);
            Builds[(int)EBildsType.Mail]?.SetActive(value);
        }
    }

    protected override void Update()
    {
        // Clamped at 0, so the test in OnSelect sees no negative remainder after a long frame.
        delay = MathF.Max(0f, delay - Time.DeltaTime);
        if (doAnimationTime > 0f)
        {
            doAnimationTime -= Time.DeltaTime;
            // Fires on the frame in which the countdown crosses zero. RunIdleShow sets it back to
            // five seconds, which is what keeps the shows repeating.
            if (doAnimationTime <= 0f && mAvatar is { IsDestroyed: false } avatar && avatar.ActiveInHierarchy)
            {
                RunIdleShow();
            }
        }
    }

    private void RunIdleShow()
    {
        if (mAvatar is not { IsDestroyed: false } avatar || !avatar.ActiveInHierarchy)
        {
            return;
        }
        // Restarted before the trigger, so a failing animator doesn't stop the countdown. A click
        // on the avatar also pushes the next automatic show five seconds away.
        doAnimationTime = IdleShowSeconds;
        try
        {
            // Looked up once per model; BuildAvatar clears the field when it loads a new look.
            mAvatarAnimator ??= avatar.GetComponentInChildren<Animator>();
            mAvatarAnimator?.SetTrigger(IdleShows[Random.Shared.Next(IdleShows.Length)]);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or NullReferenceException)
        {
            Log.Warning(e.Message);
        }
    }

    private void OnClickBuild(SceneObject holder)
    {
        // A holder named "4" raises gym index 3. A name that is not a number raises nothing.
        if (int.TryParse(holder.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var slot))
        {
            BuildClicked?.Invoke(slot - 1);
        }
    }

    private void CameraTrigger(int slot, bool focus)
    {
        // A missing camera control ends here too, under the same message as a slot out of range.
        if (slot < 0 || slot >= BuildCount || cameraControl is null)
        {
            Log.Error("Animator Index Error");
            return;
        }
        cameraControl.SetTrigger(ClubCamera.TriggerName((EBildsType)slot, focus));
    }

    private void SetColliders(bool enabled)
    {
        // Covers all stands, the player's included. The colliders sit on the holders, beside the
        // click buttons; a holder without a box is passed over.
        foreach (var anchor in BuildPos)
        {
            if (anchor.Parent?.SceneObject.GetComponent<BoxCollider>() is { } box)
            {
                box.Enabled = enabled;
            }
        }
    }

    private void Place(int slot, int skin, bool always)
    {
        if (skin <= 0 || slot < 0 || slot >= BuildPos.Length)
        {
            return;
        }
        var name = ClubModels.Name((EBildsType)slot, skin);
        // Without the always flag, a live model that already has the wanted name is left standing.
        // The name assigned after spawning makes this comparison work.
        if (!always && Builds[slot] is { IsDestroyed: false } current && current.Name == name)
        {
            return;
        }
        var path = UIPrefabPath.StadiumItem + name;
        // Checked before the old model is destroyed, so a missing template leaves the present
        // building in place.
        if (!World.Resources.Exists(path))
        {
            Log.Error("Can't load " + path);
            return;
        }
        if (Builds[slot] is { IsDestroyed: false } old)
        {
            World.DestroyImmediate(old);
        }
        var model = World.Resources.Spawn(path, BuildPos[slot])!;
        // Zero offset and unit scale put the model exactly on its anchor, whatever values it was
        // spawned with.
        ResetLocal(model.Transform);
        model.Name = name;
        // Applied to the children too, since the visible meshes are child parts and the root has
        // none of its own.
        LayerMgr.Get.SetLayerAllChildren(model, ELayer.UI3D);
        Builds[slot] = model;
        buildIds[slot] = skin;
        if (slot == (int)EBildsType.Advertisement && advertisementPic is { IsDestroyed: false } pic)
        {
            pic.Transform.SetParent(model.Transform, false);
        }
    }

    private static void ResetLocal(Transform t)
    {
        t.LocalPosition = Vector3.Zero;
        t.LocalEulerAngles = Vector3.Zero;
        t.LocalScale = Vector3.One;
    }

    private System.Collections.IEnumerator BuildAvatarLater()
    {
        // Each Show starts its own wait. Repeated ones do little harm to speed, as BuildAvatar
        // returns early when the figure already stands in the same look.
        yield return new WaitForSeconds(AvatarDelay);
        BuildAvatar();
    }
}
