using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Rendering;
using Courtside.Engine.UI;

namespace Courtside.Client.UI.Shop.Lottery;

/// <summary>
/// The 3D draw stage's animation: the chest waits closed, bobbing on its turning platform; "Go" throws its lid open
/// and lets the light inside swell; "Again" shuts it for the next draw. Its camera draws into a picture of the
/// window's size, which the presentation lays under its widgets as an opaque backdrop.
/// </summary>
public sealed class DrawStage : Component
{
    public const string Go = "Go";
    public const string Again = "Again";
    public const float OpenSeconds = 0.6f;
    public const float LidOpenAngle = -110f;
    public const float PlatformTurn = 12f;
    public const float BobHeight = 0.05f;
    public const float BobSpeed = 2f;
    public const float GlowOpen = 1.1f;
    public const float GlowPulse = 0.15f;

    private RenderTexture? picture;
    private float openness;
    private float target;
    private float clock;

    public Transform? Lid { get; set; }

    public Transform? Chest { get; set; }

    public Transform? Glow { get; set; }

    public Transform? Platform { get; set; }

    public Camera? StageCamera { get; set; }

    public string LastTrigger { get; private set; } = string.Empty;

    /// <summary>What the stage's camera sees, the size of the window.</summary>
    public IUITextureSource Picture
    {
        get
        {
            if (picture is null)
            {
                picture = new RenderTexture(World.ScreenWidth, World.ScreenHeight) { Name = "DrawStage" };
                if (StageCamera is not null)
                {
                    StageCamera.TargetTexture = picture;
                }
            }
            return RenderTextureSource.Of(picture);
        }
    }

    public bool IsOpen => target > 0f;

    public void SetTrigger(string trigger)
    {
        LastTrigger = trigger;
        target = trigger == Go ? 1f : 0f;
    }

    /// <summary>The picture's GPU target goes with the stage: nothing else gives it back.</summary>
    protected override void OnDestroy() => picture?.Dispose();

    protected override void Update()
    {
        picture?.Resize(World.ScreenWidth, World.ScreenHeight);
        var dt = Engine.Timing.Time.DeltaTime;
        clock += dt;
        openness = target > openness ? MathF.Min(target, openness + (dt / OpenSeconds)) : MathF.Max(target, openness - (dt / OpenSeconds));
        if (Lid is not null)
        {
            Lid.LocalEulerAngles = new Vector3(LidOpenAngle * openness, 0f, 0f);
        }
        if (Chest is not null)
        {
            Chest.LocalPosition = new Vector3(0f, BobHeight * MathF.Sin(clock * BobSpeed) * (1f - openness), 0f);
        }
        if (Glow is not null)
        {
            var size = openness * (GlowOpen + (GlowPulse * MathF.Sin(clock * BobSpeed * 3f)));
            Glow.LocalScale = new Vector3(size);
        }
        if (Platform is not null)
        {
            Platform.LocalEulerAngles = new Vector3(0f, clock * PlatformTurn, 0f);
        }
    }
}
