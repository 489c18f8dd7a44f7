namespace Courtside.Client.Data.GameStruct;

/// <summary>One scripted event of an in-match tutorial; its members belong to the in-match tutorial.</summary>
public partial struct TGamePlayEvent
{
}
