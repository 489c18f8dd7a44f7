using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Input;
using Courtside.Engine.UI;

namespace Courtside.Drivers.Smoke;

/// <summary>What a step sees and drives: the world, the scripted mouse and keyboard, and the widget lookups.</summary>
public sealed class RoadContext(World world, InputScript input)
{
    public World World { get; } = world;

    public InputScript Input { get; } = input;

    /// <summary>Notes of the road that the summary reports (a lock hint met, the match's result).</summary>
    public List<string> Notes { get; } = [];

    /// <summary>Why a step refused to go on (the screen it met was not the one the road needs); none while all is well.</summary>
    public string? Problem { get; private set; }

    /// <summary>Stops the road at this step with a reason; returns false for the step's action to hand back.</summary>
    public bool Refuse(string reason)
    {
        Problem = reason;
        return false;
    }

    /// <summary>Adds a note to the road's summary; returns true for the step's action to hand back.</summary>
    public bool Note(string note)
    {
        Notes.Add(note);
        return true;
    }

    /// <summary>Moments the road photographs whenever they first come, however many steps later (a passive card firing).</summary>
    public List<RoadWatch> Watches { get; } = [];

    public UIWidget? Find(string path) => UiTree.Find(World, path);

    /// <summary>The widget at the path can be pressed now.</summary>
    public bool CanPress(string path) => Find(path) is { } w && UiTree.PressPoint(World, w) is not null;

    /// <summary>Something is drawn at full alpha under the object at the path (a screen is up).</summary>
    public bool IsShown(string path) => UiTree.IsShown(World, path);

    /// <summary>Clicks the centre of the widget at the path; false when it cannot be pressed.</summary>
    public bool Click(string path)
    {
        if (Find(path) is not { } widget || UiTree.PressPoint(World, widget) is not { } point)
        {
            return false;
        }
        Input.Click(point);
        return true;
    }

    /// <summary>The centre of the widget at the path in window pixels, pressable or not.</summary>
    public Vector2? Centre(string path) =>
        Find(path) is { Root: { } root } w ? root.RootToScreenPoint(w.RootRect.Center) : null;
}
