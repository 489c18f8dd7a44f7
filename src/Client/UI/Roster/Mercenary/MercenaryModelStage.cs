using System.Numerics;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Rendering;
using Courtside.Engine.UI;

namespace Courtside.Client.UI.Roster.Mercenary;

/// <summary>
/// Where the mercenary screen's 3D models stand: far below the courts, seen by one orthographic camera that draws only
/// their layer into a picture of the window's size, which the screen lays over its backdrop.
/// </summary>
public sealed class MercenaryModelStage : Component
{
    public const float CameraSize = 2.41f;
    public const float CameraDepth = 3f;
    public static readonly Vector3 Place = new(0f, -700f, 0f);
    public static readonly Vector3 PresentationPlace = new(0f, -760f, 0f);
    public static readonly Vector3 ModelPlace = new(1.9f, -1.75f, -3f);

    private RenderTexture? picture;
    private int pictureWidth;
    private int pictureHeight;
    private bool windowSized = true;

    public SceneObject? ModelParent { get; private set; }

    public IUITextureSource Picture => RenderTextureSource.Of(picture ??= windowSized
        ? new RenderTexture(World.ScreenWidth, World.ScreenHeight) { Name = "MercenaryPreview" }
        : new RenderTexture(pictureWidth, pictureHeight) { Name = "ModelCard" });

    /// <summary>A stage at a place of its own: each stage's camera sees only the models in front of it.</summary>
    public static MercenaryModelStage Create(Vector3 place)
    {
        var root = new SceneObject("MercenaryModelStage") { Layer = GameLayers.Of(ELayer.UIPlayerInfo) };
        root.Transform.Position = place;
        return root.AddComponent<MercenaryModelStage>();
    }

    /// <summary>
    /// A stage whose picture has a size of its own, for a card that moves: the model stands in the middle of it, seen
    /// at the given half height in world units.
    /// </summary>
    public static MercenaryModelStage CreateCard(Vector3 place, int width, int height, float cameraSize, Vector3 modelPlace)
    {
        var stage = Create(place);
        stage.windowSized = false;
        (stage.pictureWidth, stage.pictureHeight) = (width, height);
        stage.picture = null;
        if (stage.Transform.Find("Camera")?.SceneObject.GetComponent<Camera>() is { } camera)
        {
            camera.TargetTexture = ((RenderTextureSource)stage.Picture).Texture;
            camera.OrthographicSize = cameraSize;
        }
        if (stage.ModelParent is { } parent)
        {
            parent.Transform.LocalPosition = modelPlace;
        }
        return stage;
    }

    protected override void Awake()
    {
        ModelPictureCamera.Add(Transform, "Camera", ELayer.UIPlayerInfo, Picture, CameraSize, CameraDepth);
        ModelParent = new SceneObject("ModelParent") { Layer = GameLayers.Of(ELayer.UIPlayerInfo) };
        ModelParent.Transform.SetParent(Transform, false);
        ModelParent.Transform.LocalPosition = ModelPlace;
    }

    /// <summary>The picture's GPU target goes with the stage: nothing else gives it back.</summary>
    protected override void OnDestroy() => picture?.Dispose();

    protected override void Update()
    {
        if (windowSized)
        {
            picture?.Resize(World.ScreenWidth, World.ScreenHeight);
        }
    }
}
