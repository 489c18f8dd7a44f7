namespace Courtside.Wire.Replies;

/// <summary>The reply of the building and queue commands: the currencies, the club and the materials after the change.</summary>
public sealed class TGymResult
{
    public int Money;
    public int Diamond;
    public TGymBuild[]? GymBuild = [];
    public TGymQueue[]? GymQueue = [];
    public int StatiumLv;
    public TMaterialItem[]? MaterialItems = [];
}
