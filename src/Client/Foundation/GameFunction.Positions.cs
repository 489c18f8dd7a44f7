using Courtside.Client.Data.Tables;

namespace Courtside.Client.Foundation;

public static partial class GameFunction
{
    /// <summary>The position sprite of a body type: forward, guard, else centre.</summary>
    public static string PositionIcon(int bodytype) => bodytype switch
    {
        (int)EPlayerPostion.F => "IconForward",
        (int)EPlayerPostion.G => "IconGuard",
        _ => "IconCenter",
    };
}
