/*
 * Implements the loading screen by appending what it is told to lists and a counter, which a test
 * reads back in call order.
 */
using Courtside.Client.Data.Startup;

namespace Courtside.Client.Tests.Support;

/// <summary>Stands in for the loading screen and records what the start-up chain tells it.</summary>
public sealed class FakeLoadingScreen : ILoadingScreen
{
    public bool Visible { get; set; } = true;

    public List<string> Hints { get; } = new();

    public List<float> Progress { get; } = new();

    public List<ELoading> Shown { get; } = new();

    public int LoginOpened { get; private set; }

    public string LoadingHint
    {
        // Repeated hints are kept as separate entries.
        set => Hints.Add(value);
    }

    public void UIShow(bool isShow, ELoading kind)
    {
        // Requests to hide leave no trace, and Visible changes only when it is assigned directly.
        if (isShow)
        {
            Shown.Add(kind);
        }
    }

    public void UpdateProgress(float progress) => Progress.Add(progress);

    public void SDKLoginUI() => LoginOpened++;
}
