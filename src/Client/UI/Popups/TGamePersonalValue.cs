using Courtside.Client.Players;

namespace Courtside.Client.UI.Popups;

/// <summary>The identity values the player card's personal view draws.</summary>
public struct TGamePersonalValue
{
    public string Identifier;
    public string Name;
    public float CombatPower;
    public int PVPScore;
    public string FacePic;
    public string PositionPic;
    public int Lv;
    public int Quality;
    public int FriendKind;
    public bool isJoystick;
    public ETeamKind Team;
}
