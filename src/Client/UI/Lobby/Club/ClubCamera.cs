using System.Globalization;
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Rendering;
using Courtside.Engine.Timing;

namespace Courtside.Client.UI.Lobby.Club;

/// <summary>
/// The court camera's flight: the trigger "Event{slot}_Go" flies it from its home pose to the slot's close view,
/// "Event{slot}_Back" home again, easing over a second. On windows narrower than the menu's 16:9 base it widens its
/// view, so the court keeps its width under the menu, whose columns keep theirs.
/// </summary>
public sealed class ClubCamera : Component
{
    public const string Go = "Go";
    public const string Back = "Back";
    public const float FlightSeconds = 1f;
    public const float BaseAspect = 16f / 9f;

    private Vector3 from;
    private Vector3 to;
    private Vector3 fromLook;
    private Vector3 toLook;
    private float elapsed = FlightSeconds;

    /// <summary>The vertical view angle in degrees on a window of the base shape or wider.</summary>
    public float BaseFieldOfView { get; set; } = Camera.DefaultFieldOfView;

    public Vector3 Home { get; set; }

    public Vector3 HomeLook { get; set; }

    /// <summary>Where the camera stands and looks when each slot is in focus.</summary>
    public Dictionary<EBildsType, (Vector3 At, Vector3 Look)> Focus { get; } = new();

    public string LastTrigger { get; private set; } = string.Empty;

    public bool Flying => elapsed < FlightSeconds;

    public static string TriggerName(EBildsType slot, bool focus) =>
        string.Format(CultureInfo.InvariantCulture, "Event{0}_{1}", slot, focus ? Go : Back);

    /// <summary>Fires a flight trigger; an unknown one is ignored.</summary>
    public void SetTrigger(string trigger)
    {
        foreach (var (slot, pose) in Focus)
        {
            if (trigger == TriggerName(slot, true))
            {
                Fly(pose.At, pose.Look);
            }
            else if (trigger == TriggerName(slot, false))
            {
                Fly(Home, HomeLook);
            }
            else
            {
                continue;
            }
            LastTrigger = trigger;
            return;
        }
    }

    public void PlaceHome()
    {
        elapsed = FlightSeconds;
        Transform.Position = Home;
        Transform.LookAt(HomeLook);
        toLook = HomeLook;
        to = Home;
    }

    /// <summary>The vertical view angle that shows on a window of this aspect as much width as the base angle on the base shape.</summary>
    public static float FittedFieldOfView(float baseFieldOfView, float aspect)
    {
        if (aspect <= 0f || aspect >= BaseAspect)
        {
            return baseFieldOfView;
        }
        var halfHeight = MathF.Tan(baseFieldOfView * MathF.PI / 360f) * BaseAspect / aspect;
        return MathF.Atan(halfHeight) * 360f / MathF.PI;
    }

    protected override void Update()
    {
        if (GetComponent<Camera>() is { } camera)
        {
            camera.FieldOfView = FittedFieldOfView(BaseFieldOfView, camera.Aspect);
        }
        if (!Flying)
        {
            return;
        }
        elapsed = MathF.Min(FlightSeconds, elapsed + Time.DeltaTime);
        var t = elapsed / FlightSeconds;
        var eased = t * t * (3f - (2f * t));
        Transform.Position = Vector3.Lerp(from, to, eased);
        Transform.LookAt(Vector3.Lerp(fromLook, toLook, eased));
    }

    private void Fly(Vector3 at, Vector3 look)
    {
        from = Transform.Position;
        fromLook = toLook;
        to = at;
        toLook = look;
        elapsed = 0f;
    }
}
