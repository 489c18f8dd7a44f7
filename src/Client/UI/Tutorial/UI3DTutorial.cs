using System.Numerics;
using Courtside.Client.Avatar;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Graphics;
using Courtside.Engine.Rendering;
using Courtside.Engine.UI;

namespace Courtside.Client.UI.Tutorial;

/// <summary>
/// The two talking figures of a tutorial message: 3D models of the speakers on their own layer, far below the court,
/// drawn by their own camera into a picture that the tutorial overlay shows above its dark cover; the speaking one
/// talks in full light, the other waits dimmed.
/// </summary>
public sealed class UI3DTutorial : UIBase
{
    public const string UIName = "UI3DTutorial";
    public const string ViewPath = "TalkView";
    public const string AnchorPath = ViewPath + "/Man";
    public const string TalkAnimation = "Talk";
    public const float CameraDepth = 50f;
    public const float FigureSide = 1.35f;
    public const float FigureDistance = 4.2f;
    public const float FigureDrop = -2.4f;

    /// <summary>Far below the court, so that no court camera ever sees the figures.</summary>
    public static readonly Vector3 StagePlace = new(0f, -200f, 0f);

    public static readonly Color32 SpeakingColor = new(150, 150, 150, 255);
    public static readonly Color32 WaitingColor = new(75, 75, 75, 255);

    private static readonly ScreenSlot<UI3DTutorial> Slot = new(UIName, is3D: true);

    private readonly SceneObject?[] anchors = new SceneObject?[2];
    private readonly SceneObject?[] models = new SceneObject?[2];
    private readonly TAvatarLoader?[] loaders = new TAvatarLoader?[2];
    private readonly int[] manID = new int[2];
    private readonly int[] actionNo = new int[2];
    private RenderTexture? picture;

    /// <summary>What the figures' camera draws, for the overlay to show; none before the screen is built.</summary>
    public IUITextureSource? Feed { get; private set; }

    public static UI3DTutorial? Get => Slot.Get;

    public static UI3DTutorial? Instance => Slot.Instance;

    public static bool Visible => Slot.Visible;

    public int ManID(int slot) => manID[slot];

    public bool HasModel(int slot) => models[slot] is { IsDestroyed: false };

    public static Vector3 FigurePlace(int slot) => new(slot == 0 ? -FigureSide : FigureSide, FigureDrop, FigureDistance);

    public static void UIShow(bool isShow) => Slot.UIShow(isShow);

    /// <summary>Shows the figures of a message line: builds them on the first line, then lets the speaker talk.</summary>
    public void ShowTutorial(TTutorial tu, int talkL, int talkR)
    {
        if (!Visible)
        {
            Show(true);
            InitTalkMan(talkL, talkR);
        }
        actionNo[0] = tu.ActionL;
        actionNo[1] = tu.ActionR;
        for (var i = 0; i < models.Length; i++)
        {
            if (models[i] is not { IsDestroyed: false } model)
            {
                continue;
            }
            if (loaders[i] is not { } loader || !IsFigure(manID[i]))
            {
                model.SetActive(false);
                continue;
            }
            model.SetActive(true);
            if (i == tu.TalkIndex)
            {
                loader.MaterialColor = SpeakingColor;
                loader.Play(TalkAnimation + (actionNo[i] != 0 ? actionNo[i] : Random.Shared.Next(1, 3)));
            }
            else
            {
                loader.MaterialColor = WaitingColor;
            }
        }
    }

    /// <summary>Builds the figures of the tutorial's speakers, keeping a slot's model while its speaker stays.</summary>
    public void InitTalkMan(int talkL, int talkR)
    {
        int[] ids = { talkL, talkR };
        for (var i = 0; i < models.Length; i++)
        {
            if (manID[i] != 0 && manID[i] != ids[i] && models[i] is { IsDestroyed: false } old)
            {
                Destroy(old);
                models[i] = null;
                loaders[i] = null;
            }
            manID[i] = ids[i];
        }
        for (var i = 0; i < models.Length; i++)
        {
            if (models[i] is { IsDestroyed: false } || !IsFigure(manID[i]))
            {
                continue;
            }
            TAvatar avatar;
            int bodyType;
            if (manID[i] == UITutorial.OwnPlayer)
            {
                ref var player = ref GameData.Team.Player;
                avatar = player.Avatar;
                bodyType = player.BodyType;
            }
            else
            {
                avatar = new TAvatar(manID[i]);
                bodyType = GameData.DPlayers[manID[i]].BodyType;
            }
            var options = new TLoadParameter(ELayer.UIPlayer, string.Empty, combine: false, addSpin: false, addEvent: false,
                addDummyBall: false, asyncLoad: true, animatorType: EAnimatorType.TalkControl, isNPC: false, shadow: false);
            var model = models[i];
            loaders[i] = TAvatarLoader.Load(bodyType, avatar, ref model, anchors[i], options);
            models[i] = model;
        }
    }

    /// <summary>Destroys both figures and forgets their speakers.</summary>
    public void ReleaseTalkMan()
    {
        for (var i = 0; i < models.Length; i++)
        {
            if (models[i] is { IsDestroyed: false } model)
            {
                Destroy(model);
            }
            models[i] = null;
            loaders[i] = null;
            manID[i] = 0;
        }
    }

    private static bool IsFigure(int id) => id == UITutorial.OwnPlayer || GameData.DPlayers.ContainsKey(id);

    protected override void InitCom()
    {
        // The screen's root is placed under the 3D root when it is built; its view keeps the figures away from the court.
        var view = Transform.Find(ViewPath);
        if (view is not null)
        {
            view.LocalPosition = StagePlace;
        }
        for (var i = 0; i < anchors.Length; i++)
        {
            anchors[i] = Transform.Find(AnchorPath + i)?.SceneObject;
        }
        var eye = new SceneObject("TalkCamera");
        eye.Transform.SetParent(view ?? Transform, false);
        var camera = eye.AddComponent<Camera>();
        camera.Depth = CameraDepth;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = Color.Clear;
        camera.CullingMask = 1 << GameLayers.Of(ELayer.UIPlayer);
        picture = new RenderTexture(World.ScreenWidth, World.ScreenHeight) { Name = UIName };
        camera.TargetTexture = picture;
        Feed = RenderTextureSource.Of(picture);
    }

    protected override void OnDestroy()
    {
        ReleaseTalkMan();
        picture?.Dispose();
        base.OnDestroy();
    }
}
