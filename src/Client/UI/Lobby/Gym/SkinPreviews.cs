using System.Numerics;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.UI.Lobby.Club;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Rendering;
using Courtside.Engine.UI;

namespace Courtside.Client.UI.Lobby.Gym;

/// <summary>
/// The skin strip's 3D previews: each row's building model in its skin turns slowly on a stage far below the club
/// court, seen by a camera of its own that sees only the preview layer and draws into the row's small picture. The
/// stage lives as long as the building window that holds this component.
/// </summary>
public sealed class SkinPreviews : Component
{
    public const int PictureWidth = 220;
    public const int PictureHeight = 140;

    /// <summary>Far below the court and the player preview, so that no other camera looks at the stage.</summary>
    public static readonly Vector3 StagePlace = new(0f, -800f, 0f);

    /// <summary>Rows stand this far apart, well beyond what a row's camera sees.</summary>
    private const float RowSpacing = 40f;

    private const float TurnDegreesPerSecond = 25f;
    private const float FieldOfView = 30f;
    private const float ViewPitch = 14f;

    /// <summary>How much room the model leaves round itself in its picture.</summary>
    private const float Margin = 1.1f;

    private const float StartYaw = 200f;

    private static readonly ELayer Layer = ELayer.UIPlayerInfo;

    private readonly List<Row> rows = [];
    private SceneObject? stage;
    private float yaw = StartYaw;

    /// <summary>The picture of row <paramref name="index"/> showing building <paramref name="slot"/> in skin <paramref name="skin"/>.</summary>
    public IUITextureSource Show(int index, EBildsType slot, int skin)
    {
        stage ??= new SceneObject("SkinPreviewStage");
        stage.Transform.Position = StagePlace;
        while (rows.Count <= index)
        {
            rows.Add(NewRow(rows.Count));
        }
        var row = rows[index];
        var name = ClubModels.Name(slot, skin);
        if (row.Model is not { IsDestroyed: false } shown || shown.Name != name)
        {
            if (row.Model is { IsDestroyed: false } old)
            {
                World.Destroy(old);
            }
            row.Model = ClubModels.Build(slot, skin);
            row.Model.Transform.SetParent(row.Holder.Transform, false);
            row.Model.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
            LayerMgr.Get.SetLayerAllChildren(row.Model, Layer);
            Frame(row);
        }
        return RenderTextureSource.Of(row.Picture);
    }

    /// <summary>The number of rows the stage holds.</summary>
    public int Count => rows.Count;

    /// <summary>The model of a row; none before it is shown.</summary>
    public SceneObject? ModelOf(int index) => index < rows.Count ? rows[index].Model : null;

    protected override void Update()
    {
        yaw = (yaw + (TurnDegreesPerSecond * Engine.Timing.Time.DeltaTime)) % 360f;
        foreach (var row in rows)
        {
            if (row.Model is { IsDestroyed: false } model)
            {
                model.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
            }
        }
    }

    protected override void OnDestroy()
    {
        foreach (var row in rows)
        {
            row.Picture.Dispose();
        }
        rows.Clear();
        if (stage is { IsDestroyed: false } live)
        {
            World.Destroy(live);
        }
        stage = null;
    }

    private Row NewRow(int index)
    {
        var holder = new SceneObject("Row" + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        holder.Transform.SetParent(stage!.Transform, false);
        holder.Transform.LocalPosition = new Vector3(index * RowSpacing, 0f, 0f);
        var picture = new RenderTexture(PictureWidth, PictureHeight) { Name = "SkinPreview" + index.ToString(System.Globalization.CultureInfo.InvariantCulture) };
        var eye = new SceneObject("Camera") { Layer = GameLayers.Of(ELayer.UI) };
        eye.Transform.SetParent(holder.Transform, false);
        var camera = eye.AddComponent<Camera>();
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = Color.Clear;
        camera.TargetTexture = picture;
        camera.CullingMask = 1 << GameLayers.Of(Layer);
        camera.FieldOfView = FieldOfView;
        camera.NearClipPlane = 0.1f;
        camera.FarClipPlane = RowSpacing / 2f;
        return new Row(holder, camera, picture);
    }

    /// <summary>Points the row's camera at its model from far enough that the model, turning, fills its picture.</summary>
    private static void Frame(Row row)
    {
        if (Bounds(row.Model!) is not { } box)
        {
            return;
        }
        // Turning, the model sweeps a circle of its floor diagonal; it fits the picture's height and width from the
        // circle's near edge.
        var sweep = MathF.Sqrt((box.Extents.X * box.Extents.X) + (box.Extents.Z * box.Extents.Z));
        var halfHeight = FieldOfView * 0.5f * (MathF.PI / 180f);
        var halfWidth = MathF.Atan(MathF.Tan(halfHeight) * row.Camera.Aspect);
        var distance = (Margin * MathF.Max(box.Extents.Y / MathF.Tan(halfHeight), sweep / MathF.Tan(halfWidth))) + sweep;
        var pitch = ViewPitch * (MathF.PI / 180f);
        var centre = box.Center;
        var eye = row.Camera.Transform;
        eye.Position = centre + new Vector3(0f, MathF.Sin(pitch) * distance, -MathF.Cos(pitch) * distance);
        eye.LookAt(centre);
    }

    private static Bounds? Bounds(SceneObject model)
    {
        Bounds? all = null;
        foreach (var renderer in model.GetComponentsInChildren<MeshRenderer>())
        {
            all = all is { } some ? some.Encapsulate(renderer.WorldBounds) : renderer.WorldBounds;
        }
        return all;
    }

    private sealed class Row(SceneObject holder, Camera camera, RenderTexture picture)
    {
        public SceneObject Holder { get; } = holder;

        public Camera Camera { get; } = camera;

        public RenderTexture Picture { get; } = picture;

        public SceneObject? Model { get; set; }
    }
}
