using Courtside.Client.AI;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Sound;

namespace Courtside.Client.Match;

/// <summary>
/// The court notices of the stage goals: half the time gone and the last tenth, the score goal reached, half way
/// and near, and each counting goal reached, half way and at its first tenth. Each shows once a match, on the
/// court's notice banner; several due at once show in turn, the last one staying. A "to go" notice needs something
/// still to go: a goal reached at one stroke shows its reached notice alone, never "0 to go".
/// </summary>
public sealed partial class MissionChecker
{
    public const int NoticeTextBase = 2000000;
    private const int TimeIndex = 1;
    private const int ScoreIndex = 2;
    private const int CounterIndex = 3;
    private const int Reached = 0;
    private const int Half = 1;
    private const int Near = 2;
    private const float HalfShare = 0.5f;
    private const float NearShare = 0.9f;
    private const float TenthShare = 0.1f;
    private const int OpponentKind = 3;
    private const string NameSlot = "{1}";

    public readonly TCourtInstant CourtInstant = new();

    /// <summary>Set while the notices already due are passed over: they count as shown and nothing is shown.</summary>
    private bool passingOver;

    /// <summary>A restart that does not keep the match's conditions lets every notice show again.</summary>
    public void Reset() => CourtInstant.ResetValue();

    /// <summary>
    /// A match put back on court part-way (a resume) has already had the notices its clock, scores and counters made
    /// due: they count as shown, so none tells of a moment that passed before (half the time gone at 49 s left).
    /// </summary>
    public void PassDueNotices(float time)
    {
        passingOver = true;
        try
        {
            TimeNotices(time);
            CheckConditionText();
        }
        finally
        {
            passingOver = false;
        }
    }

    /// <summary>The score and counting-goal notices that the current scores and counters make due.</summary>
    public void CheckConditionText()
    {
        ScoreNotices();
        CounterNotices(hintBit[2], bitNum[2], CourtInstant.Condition1Instant);
        CounterNotices(hintBit[3], bitNum[3], CourtInstant.Condition2Instant);
    }

    /// <summary>The clock's notices, once it has come down to half and to a tenth of the game time.</summary>
    private void TimeNotices(float time)
    {
        var flags = CourtInstant.TimeInstant;
        if (!flags[Half] && time <= maxGameTime * HalfShare)
        {
            flags[Half] = true;
            showCourtInstant(TimeIndex, 1, Half, (int)(maxGameTime * HalfShare));
        }
        if (!flags[Near] && time <= maxGameTime * TenthShare)
        {
            flags[Near] = true;
            showCourtInstant(TimeIndex, 1, Near, (int)(maxGameTime * TenthShare));
        }
    }

    private void ScoreNotices()
    {
        var kind = hintBit[1];
        if (kind <= 1)
        {
            return;
        }
        var n = bitNum[1];
        var value = kind switch
        {
            3 => Other,
            4 => Own - Other,
            _ => Own,
        };
        if (kind is 2 or 5)
        {
            ScoreNotice(Reached, kind, value >= n, value);
        }
        ScoreNotice(Half, kind, n * HalfShare <= value && n - value >= 1, n - value);
        ScoreNotice(Near, kind, n * NearShare <= value && n - value >= 1, n - value);
        if (kind == 5)
        {
            ScoreNotice(Half, OpponentKind, n * HalfShare <= Other && n - Other >= 1, n - Other);
            ScoreNotice(Near, OpponentKind, n * NearShare <= Other && n - Other >= 1, n - Other);
        }
    }

    private void ScoreNotice(int id, int kind, bool due, int shown)
    {
        var flags = CourtInstant.ScoreInstant;
        if (due && !flags[id])
        {
            flags[id] = true;
            showCourtInstant(ScoreIndex, kind, id, shown);
        }
    }

    private void CounterNotices(int kind, int n, bool[] flags)
    {
        if (kind < 1)
        {
            return;
        }
        var v = GetSelfTeamCondition(kind);
        CounterNotice(flags, Reached, kind, n > 0 && v >= n, n);
        var half = (int)(n * HalfShare);
        CounterNotice(flags, Half, kind, half > 0 && v >= half && v < n, n - v);
        var tenth = (int)(n * TenthShare);
        CounterNotice(flags, Near, kind, tenth > 0 && v >= tenth && v < n, n - v);
    }

    private void CounterNotice(bool[] flags, int id, int kind, bool due, int shown)
    {
        if (due && !flags[id])
        {
            flags[id] = true;
            showCourtInstant(CounterIndex, kind, id, shown);
        }
    }

    /// <summary>The notice's text is 2000000 + 10^index × value + id; a text with a second slot names the controlled player.</summary>
    private void showCourtInstant(int index, int value, int id, int shown)
    {
        if (passingOver)
        {
            return;
        }
        var textID = NoticeTextBase + (int)(MathF.Pow(10f, index) * value) + id;
        var template = TextConst.S(textID);
        var text = template.Contains(NameSlot, StringComparison.Ordinal)
            ? TextFormat.Format(template, shown, mPlayer?.Attribute.Name ?? string.Empty)
            : TextFormat.Format(template, shown);
        if (AIController.IsExist)
        {
            AIController.Get.Display.ShowCourtNotice(text);
        }
        AudioMgr.Get.PlaySound(SoundType.SD_Instant);
    }
}
