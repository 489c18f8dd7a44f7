using Courtside.Client.Data.Tables;

namespace Courtside.Client.Data.GameStruct;

/// <summary>A scripted move of one player: hide him (negative kind), walk him (0) or place him (positive) at the point.</summary>
public struct TToturialAction
{
    public int Team;
    public int Index;
    public int MoveKind;
    public TTacticalAction Action;
}
