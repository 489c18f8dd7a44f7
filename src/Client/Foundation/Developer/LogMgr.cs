using System.Globalization;
using System.Numerics;
using System.Text;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;
using EngineLog = Courtside.Engine.Logging.Log;

namespace Courtside.Client.Foundation.Developer;

/// <summary>
/// The log wrapper of the motion curves and the skills: lines of the three levels, and an animation log per player
/// slot that an animation error writes out and opens an overlay for, with one button per slot.
/// </summary>
public sealed class LogMgr : TSingleton<LogMgr>
{
    public const int PlayerSlots = 6;

    private const float ButtonLeft = 10f;
    private const float ButtonTop = 10f;
    private const float ButtonStep = 50f;
    private const float ButtonWidth = 100f;
    private const float ButtonHeight = 50f;
    private const string ButtonSprite = "button_gray";

    public bool IsShowUI;

    private readonly StringBuilder[] playerAni = Enumerable.Range(0, PlayerSlots).Select(_ => new StringBuilder()).ToArray();
    private UIRoot? overlay;

    public void Log(string str) => EngineLog.Message(str);

    public void LogWarning(string str) => EngineLog.Warning(str);

    public void LogError(string str) => EngineLog.Error(str);

    /// <summary>Appends a line to the animation log of a player slot; a slot outside 0 … 5 is ignored.</summary>
    public void AddAnimationLog(int playeIndex, string str)
    {
        if (IsSlot(playeIndex))
        {
            playerAni[playeIndex].Append(str).Append('\n');
        }
    }

    /// <summary>Opens the overlay, writes the slot's animation log as a plain line and the error as an error.</summary>
    public void AnimationError(int index, string str)
    {
        IsShowUI = true;
        ShowOverlay();
        if (IsSlot(index))
        {
            EngineLog.Message(playerAni[index].ToString());
        }
        EngineLog.Error(str);
    }

    /// <summary>The animation log of a slot so far; the empty text outside 0 … 5.</summary>
    public string AnimationLog(int index) => IsSlot(index) ? playerAni[index].ToString() : string.Empty;

    protected override void Update()
    {
        if (overlay is not null && overlay.SceneObject.ActiveSelf != IsShowUI)
        {
            overlay.SceneObject.SetActive(IsShowUI);
        }
    }

    private void ShowOverlay()
    {
        if (overlay is not null)
        {
            return;
        }
        overlay = UIBuild.Root("LogMgrOverlay");
        overlay.Transform.SetParent(Transform, false);
        var corner = UIBuild.Child(overlay.Transform, "TopLeft");
        corner.AddComponent<UIAnchor>().Side = UIPivot.TopLeft;
        for (var i = 0; i < PlayerSlots; i++)
        {
            var slot = i;
            var center = new Vector2(ButtonLeft + (ButtonWidth / 2f), -(ButtonTop + (ButtonStep * i) + (ButtonHeight / 2f)));
            var caption = "Player" + i.ToString(CultureInfo.InvariantCulture);
            UIBuild.Button(corner.Transform, caption, ButtonSprite, caption, center, ButtonWidth, ButtonHeight, () => EngineLog.Message(playerAni[slot].ToString()));
        }
    }

    private static bool IsSlot(int index) => index is >= 0 and < PlayerSlots;
}
