namespace Courtside.Client.Net.RealTime;

/// <summary>The groups and commands of the real-time messages.</summary>
public static class RealTimeGroups
{
    public const int Login = 1;
    public const int LoginCommand = 1;
    public const int Heartbeat = 20;

    public const int Lobby = 2;
    public const int AddPlayer = 1;
    public const int DeletePlayer = 2;
    public const int ChangeRoom = 3;
    public const int PlayerList = 4;
    public const int Challenge = 5;
    public const int Start = 6;

    public const int Match = 3;
    public const int Ready = 1;
    public const int Pass = 2;
    public const int Move = 3;
    public const int Position = 4;
    public const int Shoot = 5;
    public const int Unused = 6;
    public const int NormalAction = 7;
    public const int BallOwner = 8;
    public const int Situation = 9;
    public const int Ball = 10;
    public const int PassiveSkill = 11;
    public const int ActiveSkill = 12;
    public const int Score = 13;
    public const int Result = 14;
    public const int BoxScore = 15;

    /// <summary>The first live stage, which a live match plays.</summary>
    public const int LiveStage = 61;

    /// <summary>The room index of a lobby player in no room.</summary>
    public const int NoRoom = -1;

    /// <summary>The hint and message shown when the other member leaves before play.</summary>
    public const int MemberLeftText = 10334;

    public const int MemberLeftTitle = 9902;
}
