using System.Globalization;
using Courtside.Client.Data.Account;

namespace Courtside.Client.UI.Groups;

/// <summary>The group dialog's rules apart from the widgets: the join-level slider, the name's length and the edit price.</summary>
public static class GroupSettings
{
    private const float SliderTolerance = 0.0001f;

    /// <summary>The join level a slider value sets: 10 to 40.</summary>
    public static int LevelOf(float slider) =>
        GroupConst.MinJoinLevel + (int)Math.Floor(Math.Clamp(slider, 0f, 1f) * GroupConst.JoinLevelSpan + SliderTolerance);

    /// <summary>The slider value that shows a join level, on the same scale.</summary>
    public static float SliderOf(int level) =>
        Math.Clamp((level - GroupConst.MinJoinLevel) / (float)GroupConst.JoinLevelSpan, 0f, 1f);

    /// <summary>The name's length as a reader counts characters.</summary>
    public static int NameLength(string? name) => string.IsNullOrEmpty(name) ? 0 : new StringInfo(name).LengthInTextElements;

    /// <summary>500 diamonds for each of the name, the area and the logo that differs from the group's record.</summary>
    public static int EditPrice(in TGroup current, in TGroup wanted) =>
        GroupConst.EditPricePerChange * ((current.Name != wanted.Name ? 1 : 0) + (current.Area != wanted.Area ? 1 : 0) + (current.Logo != wanted.Logo ? 1 : 0));

    /// <summary>Members by score, highest first; equal scores keep the map's order.</summary>
    public static List<TGroupMember> ByScore(Dictionary<string, TGroupMember>? members) =>
        members is null ? [] : [.. members.Values.OrderByDescending(m => m.Score)];
}
