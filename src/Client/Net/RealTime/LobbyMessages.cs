namespace Courtside.Client.Net.RealTime;

/// <summary>2-1: one player joined the live lobby.</summary>
public sealed class TRec2_1 : TRecBase
{
    public TFriend LobbyPlayer;
}

/// <summary>2-2: a lobby player left.</summary>
public sealed class TRec2_2 : TRecBase
{
    public string? Identifier;
}

/// <summary>2-3: a lobby player is now in another room, -1 for none.</summary>
public sealed class TRec2_3 : TRecBase
{
    public string? Identifier;
    public int RoomIndex;
}

/// <summary>2-4: the whole lobby.</summary>
public sealed class TRec2_4 : TRecBase
{
    public TFriend[]? LobbyPlayers;
}

/// <summary>2-5: challenge a lobby player.</summary>
public sealed class TSend2_5 : TSendBase
{
    public string? Identifier;
    public string? sessionID;
    public string? targetIdentifier;
}

/// <summary>2-5 from the server: the outcome of the own challenge, 1 paired.</summary>
public sealed class TRec2_5 : TSendBase
{
    public int Result;
}

/// <summary>2-6: the two sides of the live match that starts; the challenged account defends.</summary>
public sealed class TRec2_6 : TRecBase
{
    public TFriend DefenderTeam;
    public TFriend OffenderTeam;
}
