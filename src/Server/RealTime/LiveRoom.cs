namespace Courtside.Server.RealTime;

/// <summary>
/// A pair of accounts matched for one live match: who sits on which side, who is ready, who has left, whose match
/// has ended, which side has a shot in flight, and the points each side scored as the server counted them.
/// </summary>
public sealed class LiveRoom(int index, LiveMember defender, LiveMember offender)
{
    private readonly LiveMember[] members = [defender, offender];
    private readonly bool[] ready = new bool[2];
    private readonly bool[] ended = new bool[2];
    private readonly bool[] left = new bool[2];
    private readonly DateTime?[] liveStartAt = new DateTime?[2];
    private readonly bool[] shotInFlight = new bool[2];

    public int Index { get; } = index;

    public int[] Totals { get; } = new int[2];

    public bool Started { get; private set; }

    public DateTimeOffset StartedAt { get; private set; }

    /// <summary>The result has been given; nothing more is counted or relayed.</summary>
    public bool Resolved { get; set; }

    public LiveMember Member(int side) => members[side];

    public int SideOf(LiveMember member) => ReferenceEquals(members[LiveSides.Defender], member) ? LiveSides.Defender : LiveSides.Offender;

    public bool HasLeft(int side) => left[side];

    public bool BothLeft => left[0] && left[1];

    /// <summary>Marks the side ready; true when this made both ready for the first time.</summary>
    public bool MarkReady(int side, DateTimeOffset now)
    {
        ready[side] = true;
        if (Started || !ready[LiveSides.Other(side)])
        {
            return false;
        }
        Started = true;
        StartedAt = now;
        return true;
    }

    /// <summary>The live start for the side's account at <paramref name="at"/>, once per match and only after both were ready.</summary>
    public bool TakeLiveStart(int side, DateTime at)
    {
        if (!Started || Resolved || liveStartAt[side] is not null)
        {
            return false;
        }
        liveStartAt[side] = at;
        return true;
    }

    /// <summary>When the side's account made the match its run ("realtimestart"); null when it did not.</summary>
    public DateTime? LiveStartAt(int side) => liveStartAt[side];

    /// <summary>When the first client reported its end; none before.</summary>
    public DateTimeOffset? FirstEndedAt { get; private set; }

    public void MarkEnded(int side, DateTimeOffset now)
    {
        ended[side] = true;
        FirstEndedAt ??= now;
    }

    /// <summary>A player of the side has begun a shot, a dunk or a skill: one basket may be counted for it.</summary>
    public void OpenShot(int side) => shotInFlight[side] = true;

    /// <summary>Uses up the side's shot in flight; false when it has none.</summary>
    public bool TakeShot(int side)
    {
        var open = shotInFlight[side];
        shotInFlight[side] = false;
        return open;
    }

    /// <summary>The side's client left (or its account began another run) before its end was taken: it has given the match up.</summary>
    public bool Forfeited(int side) => left[side] && !ended[side];

    public void MarkLeft(int side) => left[side] = true;

    /// <summary>Both clients have reported their end, or the one still here has after the other left.</summary>
    public bool ReadyToResolve =>
        Started && !Resolved && (ended[0] || left[0]) && (ended[1] || left[1]);
}
