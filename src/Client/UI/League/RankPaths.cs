namespace Courtside.Client.UI.League;

/// <summary>The rankings screen's widget paths, the board commands' fields and its numbers.</summary>
public static class RankPaths
{
    public const string Center = "Window/Center/";
    public const string Normal = Center + "NormalPage/";
    public const string Times = Normal + "TopView/GameTimeList/";
    public const string Hall = Center + "HallOfFamePage/";
    public const string Awards = Center + "ShowAwards/";
    public const string BoardField = "Index";
    public const string PeriodField = "IsToday";
    public const string ValueField = "Value";
    public const string IdentifierField = "Identifier";
    public const string Scoreboard = "scoreboard";
    public const string MyRank = "myrank";
    public const string MyRankValue = "myrankvalue";

    /// <summary>Measures from this one rank groups.</summary>
    public const int FirstGroupMeasure = 200;
    public const string GroupIdField = "GroupID";

    /// <summary>A group row's league icon is the league level of its score over this.</summary>
    public const int GroupScorePerLevel = 6;

    /// <summary>A place at or above this is no place.</summary>
    public const int Unranked = 999999;

    public const string NoPlace = "----";
    public const int MeasureBase = 16000;
    public const int MaxTabs = 6;
    public const int RewardGroups = 4;
    public const int RewardCells = 3;

    /// <summary>The reward cells are drawn smaller than a full cell, so the four tiers a row apart do not touch.</summary>
    public const float RewardCellScale = 0.8f;

    /// <summary>Reward items of a kind below this show their count.</summary>
    public const int CountedKinds = 30;

    public const float RowStep = 110f;
    public const int PeriodText = 8501;
    public const int MeasureText = 8502;
    public const int PlaceText = 8503;
    public const int RewardsText = 8505;
    public const int AllTimeText = 8550;
    public const int NotOpenText = 8551;
    public const int BackText = 17156;
    public const int BackToLeagueText = 17158;
    public const string Back = "Window/BottomLeft/BackBtn";
    public const int RewardsButtonText = 4001;
}
