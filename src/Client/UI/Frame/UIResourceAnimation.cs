using System.Collections;
using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Sound;
using Courtside.Engine.Core;
using Courtside.Engine.Routines;
using Courtside.Engine.Tweens;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// Flies small currency icons from where a reward appeared into the matching amount of the resource bar, with a
/// coin sound. One icon stands for a fixed amount, up to 20 per currency; icons are pooled per currency and reused.
/// While a flight runs further requests are dropped.
/// </summary>
public sealed partial class UIResourceAnimation : Component
{
    public const int MaxResourceNum = 20;
    public const float MiddlePointOffset = 0.5f;
    public const float MoveMiddleDuration = 0.5f;
    public const float MiddleStopDuration = 0.01f;
    public const float MinMoveEndDuration = 0.5f;
    public const float MaxMoveEndDuration = 0.65f;
    public const float PlayingSeconds = MoveMiddleDuration + MiddleStopDuration + MaxMoveEndDuration;
    public const float SoundDelay = 0.51f;

    /// <summary>The icon spread and path are in root units here, so the burst offset is scaled to be seen.</summary>
    public const float UnitsPerOffset = 120f;

    private readonly Dictionary<ERes, ResourcePools> mUIResourcePools = new();
    private readonly List<Transform> mUITransforms = new();
    private bool mIsPlaying;

    public enum ERes
    {
        Money = 0,
        Diamond = 1,
        PVP = 2,
        Social = 3,
    }

    /// <summary>The parent of the flying icons.</summary>
    public Transform? UIParent;

    public bool IsPlaying => mIsPlaying;

    /// <summary>The amount one icon stands for.</summary>
    public static int UnitOf(ERes res) => res switch
    {
        ERes.Money => 10,
        ERes.Diamond => 30,
        ERes.PVP => 3,
        _ => 1,
    };

    /// <summary>How many icons fly for a gain: one per unit, rounded up, at most 20; none for no gain.</summary>
    public static int IconCount(ERes res, int value) => value < 1 ? 0 : Math.Min(MaxResourceNum, (value + UnitOf(res) - 1) / UnitOf(res));

    /// <summary>The pool of a currency, when it has been made.</summary>
    public ResourcePools? Pool(ERes res) => mUIResourcePools.GetValueOrDefault(res);

    public void Play(Resource[] resources)
    {
        if (mIsPlaying)
        {
            return;
        }
        mIsPlaying = true;
        foreach (var resource in resources)
        {
            GetIcons(resource.Res, resource.Value);
            foreach (var icon in mUITransforms)
            {
                Fly(icon, resource.WorldStartPoint, resource.WorldEndPoint);
            }
        }
        StartCoroutine(EndPlaying());
        StartCoroutine(PlaySound());
    }

    protected override void OnDestroy() => Tween.Kill(this);

    private void GetIcons(ERes res, int value)
    {
        mUITransforms.Clear();
        var count = IconCount(res, value);
        if (count == 0)
        {
            return;
        }
        if (!mUIResourcePools.TryGetValue(res, out var pool))
        {
            pool = ResourcePools.Create(res, UIParent ?? Transform);
            mUIResourcePools[res] = pool;
        }
        pool.Get(count, mUITransforms);
    }

    private void Fly(Transform icon, Vector2 start, Vector2 end)
    {
        var middle = new Vector3(
            start.X + (GameRandom.Range(-MiddlePointOffset, MiddlePointOffset) * UnitsPerOffset),
            start.Y + (GameRandom.Range(-MiddlePointOffset, MiddlePointOffset) * UnitsPerOffset),
            0f);
        icon.Position = new Vector3(start, 0f);
        Tween.Sequence()
            .Append(Tween.Move(icon, middle, MoveMiddleDuration).SetEase(Ease.OutCubic))
            .AppendInterval(MiddleStopDuration)
            .Append(Tween.Move(icon, new Vector3(end, 0f), GameRandom.Range(MinMoveEndDuration, MaxMoveEndDuration)).SetEase(Ease.InCubic))
            .OnComplete(() =>
            {
                if (!icon.IsDestroyed)
                {
                    icon.SceneObject.SetActive(false);
                }
            })
            .SetTarget(this);
    }

    private IEnumerator EndPlaying()
    {
        yield return new WaitForSeconds(PlayingSeconds);
        mIsPlaying = false;
    }

    private IEnumerator PlaySound()
    {
        yield return new WaitForSeconds(SoundDelay);
        AudioMgr.Get.PlaySound(SoundType.SD_Coin);
    }

    /// <summary>A currency gain of the flight: amount and where it starts and ends (world coordinates, z = 0).</summary>
    public sealed class Resource
    {
        public ERes Res;
        public int Value;
        public Vector2 WorldStartPoint;
        public Vector2 WorldEndPoint;
    }
}
