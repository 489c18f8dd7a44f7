namespace Courtside.Client.Data.GameStruct;

/// <summary>The account and club record as the server sends it; its members arrive with the account record.</summary>
public partial struct TTeam
{
}
