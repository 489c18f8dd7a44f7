using System.Globalization;
using System.Numerics;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match.Timing;

/// <summary>
/// One timing-bar slot: the bar over one player's head. Its value runs from 800 down to 0 in the bar's duration, and
/// the marker climbs from -50 to 50 with it.
/// </summary>
public struct TDoubleClick
{
    public const float FullValue = 800f;
    public const float BarTop = 50f;
    public const float BarRange = 100f;
    public const float PerfectLow = 0f;
    public const float PerfectHigh = 35f;
    public const int ComboPictureFrom = 2;
    public const int NamedComboTo = 4;
    public const string MaxComboPicture = "maxhits";

    public int Team;
    public int Index;

    /// <summary>The bar group on the player's bar object; shown while the bar is enabled.</summary>
    public SceneObject? Group;

    /// <summary>The marker of the drawn bar.</summary>
    public UISprite? runSprite;

    public float CrtValue;
    public Action<int>? finsh;
    public Action<int, PlayerBehaviour>? finshPalyer;
    public PlayerBehaviour? crtPlayer;

    /// <summary>The bar's duration in seconds (1 when idle).</summary>
    public float speed;

    /// <summary>The value the bar loses per second of game time.</summary>
    public float FramSpeed;

    public bool IsStart;
    public EDoubleClick crtType;

    /// <summary>The combo view over the player's head and its picture.</summary>
    public SceneObject? DoubleClickEffect;
    public UISprite? DoubleClickEffectSp;

    public float BarY;

    /// <summary>Counts the bars started on the slot, so that a late hide leaves a newer bar alone.</summary>
    public int Run;

    /// <summary>The drawn bar, which shows and hides with <see cref="Group"/>.</summary>
    private SceneObject? drawnGroup;

    /// <summary>The bar shows; nothing changes without a bar group.</summary>
    public bool Enable
    {
        readonly get => Group is { ActiveSelf: true };
        set
        {
            if (Group is null)
            {
                return;
            }
            Group.SetActive(value);
            drawnGroup?.SetActive(value);
        }
    }

    /// <summary>Binds the slot to a player's bar object and its drawn look, idle and hidden.</summary>
    public void Init(SceneObject obj, TimingBarLook look)
    {
        Group = obj.Transform.Find(TimingBarLook.GroupPath)?.SceneObject;
        drawnGroup = look.Group;
        finsh = null;
        finshPalyer = null;
        crtPlayer = null;
        CrtValue = FullValue;
        speed = 1f;
        FramSpeed = FullValue;
        runSprite = look.Marker;
        IsStart = false;
        Enable = false;
        DoubleClickEffect = look.Combo;
        DoubleClickEffectSp = look.Picture;
        DoubleClickEffect?.SetActive(false);
        SetBarY();
    }

    public void SetData(EDoubleClick type, float speedvalue, Action<int>? intFunction, Action<int, PlayerBehaviour>? playerFunction, PlayerBehaviour? player)
    {
        crtType = type;
        Enable = true;
        finsh = intFunction;
        finshPalyer = playerFunction;
        crtPlayer = player;
        speed = speedvalue;
        IsStart = true;
        CrtValue = FullValue;
        FramSpeed = FullValue / speedvalue;
        Run++;
        SetBarY();
    }

    /// <summary>One physics step of <paramref name="dt"/> game seconds; true when the bar has run out.</summary>
    public bool ValueCalculation(float dt)
    {
        CrtValue -= FramSpeed * dt;
        SetBarY();
        return CrtValue <= 0f;
    }

    /// <summary>Stops the bar: its grade, or none when it is not shown.</summary>
    public int? ClickStop()
    {
        if (!Enable)
        {
            return null;
        }
        var y = MarkerY;
        CrtValue = FullValue;
        IsStart = false;
        return CheckLv(y);
    }

    /// <summary>The grade of a marker height: inside the window perfect, below it too early, above it too late.</summary>
    public static int CheckLv(float y) => y switch
    {
        < PerfectLow => TimingGrade.Early,
        <= PerfectHigh => TimingGrade.Perfect,
        _ => TimingGrade.Late,
    };

    /// <summary>The combo picture from two in a row: "2hits" to "4hits", then "maxhits".</summary>
    public readonly void SetComBoEffect(int index)
    {
        DoubleClickEffect?.SetActive(false);
        if (index < ComboPictureFrom)
        {
            return;
        }
        if (DoubleClickEffectSp is { } picture)
        {
            picture.SpriteName = index <= NamedComboTo ? index.ToString(CultureInfo.InvariantCulture) + "hits" : MaxComboPicture;
        }
        DoubleClickEffect?.SetActive(true);
    }

    /// <summary>The marker's height on the bar, as last placed.</summary>
    public readonly float MarkerY => runSprite?.Transform.LocalPosition.Y ?? BarY;

    private void SetBarY()
    {
        BarY = (CrtValue * (-BarRange / FullValue)) + BarTop;
        if (runSprite is not null)
        {
            runSprite.Transform.LocalPosition = new Vector3(0f, BarY, 0f);
        }
    }
}
