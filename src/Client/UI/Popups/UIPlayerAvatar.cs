using System.Numerics;
using Courtside.Client.Avatar;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Rendering;
using Courtside.Engine.UI;

namespace Courtside.Client.UI.Popups;

/// <summary>Where on the screen the preview model stands.</summary>
public enum EUIPlayerMode
{
    UIPlayerInfo = 0,
    UIAvatarFitted = 1,
    UIShop = 2,
}

/// <summary>
/// A player's 3D model shown inside the 2D screens: one model turned by dragging, seen by one orthographic camera that
/// sees only the preview layer. The 3D world draws before the 2D screens, so the camera draws into a picture of the
/// window's size that the showing screen lays over its own backdrop (<see cref="Picture"/>); the model so stands where
/// it would on the window. The preview stands far below the courts, so no other camera looks at it.
/// </summary>
public sealed class UIPlayerAvatar : TSingleton<UIPlayerAvatar>
{
    public const float CameraSize = 2.41f;
    public const float CameraDepth = 2f;
    public static readonly Vector3 Place = new(0f, -500f, 0f);
    public static readonly Vector3 FittedPlace = new(3f, -1.7f, -3f);
    public static readonly Vector3 ShopPlace = new(2.92f, -1.8f, -3f);

    private EUIPlayerMode uiMode;
    private Camera? camera3d;
    private SceneObject? playerModel;
    private TLoadParameter loadParam;
    private RenderTexture? picture;

    public EUIPlayerMode Mode => uiMode;

    /// <summary>What the preview camera draws, the window's size with a clear backdrop, for a full-screen texture widget.</summary>
    public IUITextureSource Picture => RenderTextureSource.Of(picture ??= new RenderTexture(World.ScreenWidth, World.ScreenHeight) { Name = "PlayerPreview" });

    public SceneObject? Model => playerModel is { IsDestroyed: false } live ? live : null;

    public bool Enable
    {
        set => SceneObject.SetActive(value);
    }

    public void ShowUIPlayer(EUIPlayerMode mode, int bodyType, TAvatar avatars)
    {
        if (!avatars.HaveAvatar)
        {
            Enable = false;
            return;
        }
        SceneObject.SetActive(true);
        TAvatarLoader.Load(bodyType, avatars, ref playerModel, SceneObject, loadParam);
        uiMode = mode;
        Placement();
    }

    public void ChangeAvatar(int bodyType, TAvatar equipAvatar)
    {
        TAvatarLoader.Load(bodyType, equipAvatar, ref playerModel, SceneObject, loadParam);
        Placement();
    }

    protected override void Init()
    {
        Transform.Position = Place;
        loadParam = new TLoadParameter(ELayer.UIPlayer, TAvatarLoader.avatarText, addSpin: true, asyncLoad: true, animatorType: EAnimatorType.TalkControl);
        camera3d ??= ModelPictureCamera.Add(Transform, "camera3d", ELayer.UIPlayer, Picture, CameraSize, CameraDepth);
    }

    /// <summary>The picture's GPU target goes with the stage: nothing else gives it back.</summary>
    protected override void OnDestroy() => picture?.Dispose();

    /// <summary>The picture follows the window's size.</summary>
    protected override void Update()
    {
        picture?.Resize(World.ScreenWidth, World.ScreenHeight);
    }

    private void Placement()
    {
        if (Model is not { } model)
        {
            return;
        }
        var t = model.Transform;
        t.SetParent(Transform, false);
        t.LocalScale = Vector3.One;
        switch (uiMode)
        {
            case EUIPlayerMode.UIPlayerInfo or EUIPlayerMode.UIAvatarFitted:
                t.LocalPosition = FittedPlace;
                break;
            case EUIPlayerMode.UIShop:
                t.LocalPosition = ShopPlace;
                break;
        }
    }
}
