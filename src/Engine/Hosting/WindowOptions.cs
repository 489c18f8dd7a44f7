namespace Courtside.Engine.Hosting;

public sealed record WindowOptions
{
    public const int BaseWidth = 1280;
    public const int BaseHeight = 720;

    public string Title { get; init; } = "Courtside";

    public int Width { get; init; } = BaseWidth;

    public int Height { get; init; } = BaseHeight;

    public int TargetFrameRate { get; init; } = 60;

    /// <summary>The most frames a second the window draws, whatever rate the world asks for; 0 sets no cap.</summary>
    public int FrameCap { get; init; }

    /// <summary>Four samples a pixel, chosen before the window opens.</summary>
    public bool Multisampling { get; init; } = true;

    /// <summary>Stop after this many frames; 0 runs until the window closes.</summary>
    public int MaxFrames { get; init; }

    /// <summary>Compares every kept frame with the same frame drawn whole and saves the first that differ here (a check).</summary>
    public string? KeptFrameCheckFolder { get; init; }

    /// <summary>Save the last frame as PNG here.</summary>
    public string? ScreenshotPath { get; init; }
}
