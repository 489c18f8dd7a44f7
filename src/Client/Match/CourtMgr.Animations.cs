using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.Foundation.Sound;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;

namespace Courtside.Client.Match;

public sealed partial class CourtMgr
{
    public const int ZoneCount = 15;
    public const int AngleClasses = 5;
    public const int LastScoringClip = 11;
    public const int LastMissingClip = 112;

    public SceneObject?[] EffectPoint = new SceneObject?[SideCount];
    public readonly Dictionary<int, List<string>> DBasketAnimationName = new();
    public readonly Dictionary<int, List<string>> DBasketAnimationNoneState = new();

    /// <summary>Draws the hoop paths; the court owns its draw so tests can seed it.</summary>
    public Random AnimationRandom = new();

    private static readonly string[][] ScoreAngles =
    {
        GameConst.AngleScoreRightWing, GameConst.AngleScoreRight, GameConst.AngleScoreCenter, GameConst.AngleScoreLeft, GameConst.AngleScoreLeftWing,
    };

    private static readonly string[][] ScoreDistances = { GameConst.DistanceScoreShort, GameConst.DistanceScoreMedium, GameConst.DistanceScoreLong };

    private static readonly string[][] MissAngles =
    {
        GameConst.AngleNoScoreRightWing, GameConst.AngleNoScoreRight, GameConst.AngleNoScoreCenter, GameConst.AngleNoScoreLeft, GameConst.AngleNoScoreLeftWing,
    };

    private static readonly string[][] MissDistances = { GameConst.DistanceNoScoreShort, GameConst.DistanceNoScoreMedium, GameConst.DistanceNoScoreLong };

    /// <summary>The hoop paths the court's baskets carry: scoring 0 to 11 and missing 100 to 112.</summary>
    public static IEnumerable<string> StandardClipNames()
    {
        for (var n = 0; n <= LastScoringClip; n++)
        {
            yield return HoopActionTimeline.NamePrefix + n;
        }
        for (var n = HoopActionTimeline.FirstMissing; n <= LastMissingClip; n++)
        {
            yield return HoopActionTimeline.NamePrefix + n;
        }
    }

    /// <summary>The hoop paths hoop A's animator carries; none when the basket has no animations.</summary>
    public IEnumerable<string> HoopClipNames() => BasketHoopAnimator[0]?.ClipNames ?? (IEnumerable<string>)Array.Empty<string>();

    /// <summary>Where the current hoop path of a side takes the ball over; the hoop dummy when the path is unknown.</summary>
    public Vector3? HoopArrivalPoint(int side) =>
        BasketHoopAnimator[side]?.ArrivalPoint(BasketAnimationName) ?? BasketHoopDummy[side]?.Position;

    /// <summary>Lets a basket object's animation events reach the court: path steps, effects, shakes and sounds.</summary>
    private void BindBasketEvents(BasketAnimation forwarder)
    {
        forwarder.AnimationEventDel += AnimationEvent;
        forwarder.PlayEffectDel += PlayEffect;
        forwarder.PlayShakeDel += PlayShake;
        forwarder.PlayActionSoundDel += PlayActionSound;
    }

    public void PlayEffect(int team, AnimationEvent e) => PlayBasketEffect(team, e.StringParameter, e.IntParameter, e.FloatParameter);

    /// <summary>
    /// An effect of a hoop path: with a parent under the side's effect point, else at the side's shoot point; living
    /// duration seconds when above 0. An empty name plays nothing.
    /// </summary>
    public void PlayBasketEffect(int team, string effectName, int parent, float duration)
    {
        if (effectName.Length == 0)
        {
            return;
        }
        var side = SideIndex(team);
        if (parent != 0)
        {
            EffectManager.Get.PlayEffect(effectName, Vector3.Zero, EffectPoint[side], lifeTime: duration);
        }
        else
        {
            EffectManager.Get.PlayEffect(effectName, GetShootPointPosition(side), lifeTime: duration);
        }
    }

    /// <summary>A hoop path's shake: handed to the match camera, which does not shake for it.</summary>
    public void PlayShake(int team, AnimationEvent e)
    {
        if (CameraMgr.IsExist)
        {
            CameraMgr.Get.PlayShake();
        }
    }

    public void PlayActionSound(int team, AnimationEvent e)
    {
        if (e.StringParameter.Length > 0)
        {
            AudioMgr.Get.PlaySound(e.StringParameter);
        }
    }

    /// <summary>Sorts the hoop paths into the zone lists of made and missed shots; a kind without paths keeps its lists.</summary>
    public void InitBasketAnimator(IEnumerable<string> clipNames) => SortHoopPaths(clipNames, DBasketAnimationName, DBasketAnimationNoneState);

    /// <summary>Sorts hoop paths into the zone lists of made and missed shots of any basket; a kind without paths keeps its lists.</summary>
    public static void SortHoopPaths(IEnumerable<string> clipNames, Dictionary<int, List<string>> made, Dictionary<int, List<string>> missed)
    {
        var scoring = new HashSet<string>();
        var missing = new HashSet<string>();
        foreach (var name in clipNames)
        {
            if (HoopActionTimeline.TryNumber(name, out var n))
            {
                (n < HoopActionTimeline.FirstMissing ? scoring : missing).Add(name);
            }
        }
        FillZones(made, scoring, ScoreAngles, ScoreDistances);
        FillZones(missed, missing, MissAngles, MissDistances);
    }

    /// <summary>Whether the name is one of the court's hoop paths, made or missed.</summary>
    public bool HasBasketAnimation(string name) =>
        DBasketAnimationName.Values.Any(l => l.Contains(name)) || DBasketAnimationNoneState.Values.Any(l => l.Contains(name));

    /// <summary>Picks the hoop path of a made or missed shot in the zone; a swish or an air ball keeps the last one.</summary>
    public void JudgeBasketAnimationName(EBasketDistanceAngle zone)
    {
        var situation = GameController.IsExist ? GameController.Get.BasketSituation : EBasketSituation.Score;
        var map = situation switch
        {
            EBasketSituation.Score => DBasketAnimationName,
            EBasketSituation.NoScore => DBasketAnimationNoneState,
            _ => null,
        };
        if (map is not null && map.TryGetValue((int)zone, out var list) && list.Count > 0)
        {
            BasketAnimationName = list[AnimationRandom.Next(list.Count)];
        }
    }

    private static void FillZones(Dictionary<int, List<string>> map, HashSet<string> clips, string[][] angles, string[][] distances)
    {
        if (clips.Count == 0)
        {
            return;
        }
        map.Clear();
        for (var band = 0; band < distances.Length; band++)
        {
            for (var angle = 0; angle < AngleClasses; angle++)
            {
                var list = new List<string>();
                foreach (var number in distances[band])
                {
                    var name = HoopActionTimeline.NamePrefix + number;
                    if (clips.Contains(name) && Array.IndexOf(angles[angle], number) >= 0)
                    {
                        list.Add(name);
                    }
                }
                map[(AngleClasses * band) + angle] = list;
            }
        }
    }
}
