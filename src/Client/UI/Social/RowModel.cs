using System.Numerics;
using Courtside.Client.Avatar;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.UI.Roster.Mercenary;
using Courtside.Engine.Core;
using Courtside.Engine.Rendering;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Social;

/// <summary>
/// The 3D model of a list row's or card's player: the row has a model stage of its own, far below the courts and
/// apart from every other stage, whose camera draws the model into a small picture that the row's texture widget
/// shows, so the model scrolls and clips with its row. The model is built again only when the row shows another
/// player, and the stage draws only while its row is shown.
/// </summary>
public sealed class RowModel
{
    /// <summary>A square picture of the player from the chest up, for a list row.</summary>
    public static readonly Shape Portrait = new(160, 160, 0.42f, new Vector3(0f, -1.85f, -3f));

    /// <summary>A tall picture of the player from the knees up, for a card.</summary>
    public static readonly Shape Figure = new(150, 240, 1.2f, new Vector3(0f, -1.2f, -3f));

    public static readonly Vector3 FirstStage = new(2000f, -1000f, 0f);
    public static readonly Vector3 StageStep = new(10f, 0f, 0f);

    private static int stagesMade;

    private readonly MercenaryModelStage stage;
    private readonly TLoadParameter options = new(ELayer.UIPlayerInfo, TAvatarLoader.avatarText, asyncLoad: true, animatorType: EAnimatorType.TalkControl);
    private SceneObject? model;

    public RowModel(UITexture picture, Shape shape)
    {
        stage = MercenaryModelStage.CreateCard(FirstStage + (StageStep * stagesMade++), shape.Width, shape.Height, shape.CameraSize, shape.ModelPlace);
        picture.Source = stage.Picture;
        var watch = stage.SceneObject.AddComponent<PictureWatch>();
        watch.Picture = picture;
        watch.Camera = stage.Transform.Find("Camera")?.SceneObject.GetComponent<Camera>();
    }

    /// <summary>The identifier of the player the model shows, empty while it shows none.</summary>
    public string Shown { get; private set; } = string.Empty;

    public TAvatarLoader? Loader { get; private set; }

    public SceneObject? Model => model is { IsDestroyed: false } live ? live : null;

    /// <summary>Shows the player's model, building it only when the row showed another player; a player without parts shows none.</summary>
    public void Show(string identifier, int bodyType, TAvatar avatar)
    {
        stage.SceneObject.SetActive(true);
        if (identifier == Shown && Model is not null)
        {
            return;
        }
        if (!avatar.HaveAvatar)
        {
            Clear();
            return;
        }
        Loader = TAvatarLoader.Load(bodyType, avatar, ref model, stage.ModelParent, options);
        Shown = identifier;
    }

    /// <summary>Stops drawing the row's model while the row is hidden; the model stays for the next show.</summary>
    public void Hide() => stage.SceneObject.SetActive(false);

    /// <summary>Removes the model, for a row that shows no player.</summary>
    public void Clear()
    {
        if (Model is { } live)
        {
            SceneObject.Destroy(live);
        }
        model = null;
        Loader = null;
        Shown = string.Empty;
    }

    /// <summary>Removes the stage with its model, when the row's screen goes.</summary>
    public void Destroy()
    {
        Clear();
        SceneObject.Destroy(stage.SceneObject);
    }

    /// <summary>The picture's size in pixels, the half height the camera sees and where the model stands before it.</summary>
    public readonly record struct Shape(int Width, int Height, float CameraSize, Vector3 ModelPlace);

    /// <summary>Draws the stage only while its picture is on screen: a closed screen's rows cost nothing.</summary>
    private sealed class PictureWatch : Component
    {
        public UITexture? Picture { get; set; }

        public Camera? Camera { get; set; }

        protected override void Update()
        {
            if (Camera is not null)
            {
                Camera.Enabled = Picture is { IsDestroyed: false } picture && picture.SceneObject.ActiveInHierarchy;
            }
        }
    }
}
