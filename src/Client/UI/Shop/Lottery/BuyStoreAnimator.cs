using Courtside.Engine.Core;

namespace Courtside.Client.UI.Shop.Lottery;

/// <summary>
/// The presentation's animator: "One", "Five" and "Ten" bring their reveal in, "Again" puts the tap hint back for the
/// next draw, "Finish" leaves the revealed items up. The triggers fired are kept in order.
/// </summary>
public sealed class BuyStoreAnimator : Component
{
    public const string One = "One";
    public const string Five = "Five";
    public const string Ten = "Ten";
    public const string Finish = "Finish";
    public const string Again = "Again";

    private readonly List<string> fired = new();

    public SceneObject? TapHint { get; set; }

    public SceneObject?[] Reveals { get; set; } = [];

    public IReadOnlyList<string> Fired => fired;

    public void SetTrigger(string trigger)
    {
        fired.Add(trigger);
        var reveal = trigger switch
        {
            One => 0,
            Five => 1,
            Ten => 2,
            _ => -1,
        };
        if (reveal >= 0)
        {
            for (var i = 0; i < Reveals.Length; i++)
            {
                Reveals[i]?.SetActive(i == reveal);
            }
            TapHint?.SetActive(false);
        }
        else if (trigger == Again)
        {
            TapHint?.SetActive(true);
        }
    }
}
