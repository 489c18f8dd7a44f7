using System.Globalization;
using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Client.Practice;

/// <summary>
/// The timing bar over a practice player: a marker climbs the bar in speed value × 30 physics steps; a stop inside
/// the window (0 to 35 over the middle) is perfect, before it early, after it or never late. Every run starts from
/// the bottom and is graded once; its number tells a later close which run it belongs to.
/// </summary>
public sealed class StadiumDoubleClick : Component
{
    public const string TemplatePath = "Effect/StadiumDoubleClick";
    public const string GroupPath = "Scale/Billboard/QTEGroup";
    public const string BarSpriteName = "BarSprite";
    public const string ComboPath = "Scale/Billboard/Combo";
    public const string HitSpriteName = "HitSprite";
    public const string BillboardPath = "Scale/Billboard";
    public const float FullRun = 800f;
    public const float StepsPerSpeed = 30f;
    public const float BarSpan = -100f;
    public const float BarBase = 50f;
    public const float PerfectLow = 0f;
    public const float PerfectHigh = 35f;
    public const int LevelWeak = 0;
    public const int LevelGood = 1;
    public const int LevelPerfect = 2;
    public const int LevelEarly = 3;
    public const int FirstComboPicture = 2;
    public const int LastComboPicture = 4;
    public const string ComboPicture = "{0}hits";
    public const string MaxComboPicture = "maxhits";

    public SceneObject? Group;
    public SceneObject? runSprite;
    public SceneObject? DoubleClickEffect;
    public SceneObject? DoubleClickEffectSp;
    public float CrtValue = FullRun;
    public float FramSpeed = FullRun / StepsPerSpeed;
    public float BarY;
    public float mSpeed = 1f;

    /// <summary>The picture the combo shows ("2hits" to "4hits", "maxhits"); empty while hidden.</summary>
    public string ComboSprite { get; private set; } = string.Empty;

    /// <summary>The number of the current run; a run that has been graded keeps its grade until the next starts.</summary>
    public int Run { get; private set; }

    public bool Graded { get; private set; }

    private bool initialised;

    public void Init(SceneObject owner)
    {
        var t = owner.Transform;
        Group = t.Find(GroupPath)?.SceneObject;
        runSprite = Group?.Transform.Find(BarSpriteName)?.SceneObject;
        DoubleClickEffect = t.Find(ComboPath)?.SceneObject;
        DoubleClickEffectSp = DoubleClickEffect?.Transform.Find(HitSpriteName)?.SceneObject;
        CrtValue = FullRun;
        FramSpeed = FullRun / StepsPerSpeed;
        mSpeed = 1f;
        Group?.SetActive(false);
        DoubleClickEffect?.SetActive(false);
        initialised = true;
    }

    protected override void Start()
    {
        if (!initialised)
        {
            Init(SceneObject);
        }
    }

    public bool Enable
    {
        get => Group is { ActiveSelf: true };
        set => Group?.SetActive(value);
    }

    /// <summary>Starts a run from the bottom of the bar.</summary>
    public void SetData(float speedvalue)
    {
        if (!initialised)
        {
            Init(SceneObject);
        }
        Enable = true;
        mSpeed = speedvalue;
        CrtValue = FullRun;
        FramSpeed = FullRun / (speedvalue * StepsPerSpeed);
        Graded = false;
        Run++;
        Paint();
    }

    protected override void FixedUpdate()
    {
        if (!Enable || FramSpeed <= 0f)
        {
            return;
        }
        CrtValue -= FramSpeed;
        Paint();
        if (CrtValue <= 0f)
        {
            PracticeScreens.Current.StopTimingBar();
            Enable = false;
        }
    }

    private void Paint()
    {
        BarY = (CrtValue * BarSpan / FullRun) + BarBase;
        if (runSprite is not null)
        {
            runSprite.Transform.LocalPosition = new Vector3(0f, BarY, 0f);
        }
    }

    /// <summary>Freezes the marker and grades where it stands: 2 perfect, 3 early, 0 late; 0 for a bar that does not run.</summary>
    public int ClickStop()
    {
        if (!Enable)
        {
            return LevelWeak;
        }
        CrtValue = FullRun;
        FramSpeed = 0f;
        Graded = true;
        var y = runSprite?.Transform.LocalPosition.Y ?? BarY;
        return y is >= PerfectLow and <= PerfectHigh ? LevelPerfect : y < PerfectLow ? LevelEarly : LevelWeak;
    }

    public void SetComBoEffect(int hits)
    {
        DoubleClickEffect?.SetActive(false);
        ComboSprite = string.Empty;
        if (hits < FirstComboPicture)
        {
            return;
        }
        ComboSprite = hits <= LastComboPicture ? string.Format(CultureInfo.InvariantCulture, ComboPicture, hits) : MaxComboPicture;
        DoubleClickEffect?.SetActive(true);
    }
}
