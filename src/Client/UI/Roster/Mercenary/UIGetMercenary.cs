/*
 * Runs the reveal of a new mercenary. ShowView turns an item into a mercenary identifier, and
 * ShowByGreatPlayerID finds its row, shows the window and calls Present. Present loads the model
 * onto a stage of its own, fills the name and pictures, and schedules two delayed steps:
 * showPlayer lights and turns the model, then playerShow starts its show. The back button and the
 * failed lookups all end in Close, which lets a waiting result screen go on, hides the window and
 * runs the caller's action.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Avatar;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Tweens;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Mercenary;

/// <summary>
/// The presentation of a newly gained mercenary: its model as a black silhouette that lights up and turns, then plays
/// its show, with its name and head in its quality's frame. The window sends nothing and changes nothing.
/// </summary>
public sealed class UIGetMercenary : UIBase
{
    public const string UIName = "UIGetMercenary";
    /// <summary>
    /// Sizes the picture arrays here and in UIGetMercenaryView, and bounds the loop in Present; an
    /// array shorter than this would make that loop fail.
    /// </summary>
    public const int SlotCount = 5;
    /// <summary>
    /// Delay from Present until the silhouette lights up. It must stay below PlayerShowAt, which
    /// follows 0.5 later, so that the show is not played in black.
    /// </summary>
    public const float ShowPlayerAt = 2.75f;
    public const float PlayerShowAt = 3.25f;
    public const float TurnSeconds = 5f;
    public const string SelectDownTrigger = "SelectDown";
    public const string ShowTrigger = "Show";
    public static readonly Color32 Silhouette = new(0, 0, 0, 255);
    public static readonly Color32 Lit = new(150, 150, 150, 255);

    private static readonly ScreenSlot<UIGetMercenary> Slot = new(UIName);

    private UILabel? mercenaryName;
    private UISprite?[] mercenaryPics = new UISprite?[SlotCount];
    private UISprite?[] spriteQuality = new UISprite?[SlotCount];
    private UITexture? modelPicture;
    private Engine.Core.SceneObject? playerModel;
    private TLoadParameter loadParam;
    private TAvatarLoader? playerLoader;
    private Action? mBackAction;
    /// <summary>
    /// Made by the first Present and reused by later ones; the window owns it and destroys it in
    /// OnDestroy.
    /// </summary>
    private MercenaryModelStage? stage;
    private Tweener? turn;

    public static UIGetMercenary? Get => Slot.Get;

    public static UIGetMercenary? Instance => Slot.Instance;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    /// <summary>
    /// Turns a destroyed model into null, so callers need only a null check.
    /// </summary>
    public Engine.Core.SceneObject? Model => playerModel is { IsDestroyed: false } live ? live : null;

    public TAvatarLoader? Loader => playerLoader;

    /// <summary>The reveal of a mercenary item (kind 25, its mercenary in <c>Avatar</c>) with no back action.</summary>
    public static void ShowView(int itemID)
    {
        if (!GameData.DItemData.TryGetValue(itemID, out var item))
        {
            // An unknown item still goes through Close, so a result screen waiting for this reveal
            // is released.
            Close(null);
            return;
        }
        ShowByGreatPlayerID(item.Avatar, null);
    }

    /// <summary>
    /// Presents a mercenary; one without a row closes the window at once and lets its caller go on, the back action
    /// included, so no reveal that waits for the close waits for ever.
    /// </summary>
    public static void ShowByGreatPlayerID(int id, Action? backAction)
    {
        if (!GameData.DPlayers.TryGetValue(id, out var row))
        {
            Close(backAction);
            return;
        }
        if (Get is not { } window)
        {
            Close(backAction);
            return;
        }
        window.Show(true);
        // Present relies on the load parameter and widgets that InitCom sets, so the window must
        // be initialised by now.
        window.Present(row, backAction);
    }

    protected override void InitCom()
    {
        loadParam = new TLoadParameter(ELayer.UIPlayerInfo, TAvatarLoader.avatarText, addSpin: true, animatorType: EAnimatorType.TalkControl);
        if (GetComponent<UIGetMercenaryView>() is not { } view)
        {
            // Without a view the widget fields stay null and the arrays keep their empty slots,
            // which Present skips.
            return;
        }
        (mercenaryName, mercenaryPics, spriteQuality, modelPicture) = (view.NameLabel, view.Pictures, view.Qualities, view.ModelPicture);
        SetBtnFun(view.BackButton, OnClose);
    }

    protected override void OnDestroy()
    {
        // The turn repeats without end, so it has to be stopped before its model goes away.
        turn?.Kill();
        if (stage is { IsDestroyed: false })
        {
            // The stage is a separate object in the world, not a child of the window, so it must
            // be destroyed explicitly; its own OnDestroy then releases the picture.
            Engine.Core.SceneObject.Destroy(stage.SceneObject);
        }
        base.OnDestroy();
    }

    /// <summary>The back button: a waiting reward reveal goes on, the window goes, then the back action runs.</summary>
    public void OnClose()
    {
        var back = mBackAction;
        Close(back);
    }

    /// <summary>
    /// Static, so it also works when no window could be had. The action runs last, when the window
    /// is already hidden, because it may rebuild another screen, as UIMercenary's does.
    /// </summary>
    private static void Close(Action? backAction)
    {
        if (UIGameResult.Visible && UIGameResult.Instance is { } result)
        {
            result.isShowMercenary = false;
        }
        Visible = false;
        backAction?.Invoke();
    }

    private void Present(in TGreatPlayer row, Action? backAction)
    {
        stage ??= MercenaryModelStage.Create(MercenaryModelStage.PresentationPlace);
        if (modelPicture is not null)
        {
            modelPicture.Source = stage.Picture;
        }
        // A second reveal within 2.75 seconds would otherwise inherit the first one's pending
        // steps and light its silhouette too early.
        CancelInvoke(showPlayer);
        CancelInvoke(playerShow);
        turn?.Kill();
        // The model field goes in by reference, so the load can change which object it points to;
        // later steps read it again through Model.
        playerLoader = TAvatarLoader.Load(row.BodyType, new TAvatar(row.ID), ref playerModel, stage.ModelParent, loadParam);
        playerLoader?.SetTrigger(SelectDownTrigger);
        if (playerLoader is not null)
        {
            playerLoader.MaterialColor = Silhouette;
        }
        // The quality comes from the mercenary's fragment item, not its row. Without that item the
        // name's colour and the frames stay as they were.
        var hasItem = GameData.DItemData.TryGetValue(row.BuyUpgradeItemID, out var fragment);
        if (mercenaryName is not null)
        {
            mercenaryName.Text = row.Name;
            if (hasItem)
            {
                mercenaryName.Color = TextConst.Color(fragment.Quality);
            }
        }
        for (var i = 0; i < SlotCount; i++)
        {
            if (mercenaryPics[i] is { } pic)
            {
                // A head number of 12 gives the sprite name "12s".
                pic.SpriteName = row.HeadTextureNo.ToString(CultureInfo.InvariantCulture) + "s";
            }
            if (hasItem && spriteQuality[i] is { } frame)
            {
                frame.SpriteName = UIMercenaryHead.QualityFrame + fragment.Quality.ToString(CultureInfo.InvariantCulture);
            }
        }
        Invoke(showPlayer, ShowPlayerAt);
        Invoke(playerShow, PlayerShowAt);
        mBackAction = backAction;
    }

    private void showPlayer()
    {
        if (playerLoader is not null)
        {
            playerLoader.MaterialColor = Lit;
        }
        if (Model is { } model)
        {
            // Starting from zero makes each turn begin at the same angle; 360 degrees in 5 seconds
            // is 72 a second, repeated until the tween is killed.
            model.Transform.LocalEulerAngles = Vector3.Zero;
            turn = Tween.LocalRotateEuler(model.Transform, new Vector3(0f, 360f, 0f), TurnSeconds).SetLoops(-1).SetUpdate(true);
        }
    }

    private void playerShow() => playerLoader?.SetTrigger(ShowTrigger);
}
