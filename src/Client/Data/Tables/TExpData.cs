namespace Courtside.Client.Data.Tables;

/// <summary>One player level: the experience to rise, the screen and tutorials after reaching it, hint buttons and deck capacity.</summary>
public struct TExpData
{
    public int Lv;
    public int LvUpExp;
    public int UI;
    public int TutorialID;
    public int NewTutorialID;
    public int[]? HintButton;
    public int AddCost;

    /// <summary>What <see cref="UI"/> opens after the level is reached.</summary>
    public readonly ELevelUpScreen LevelUpScreen => UI switch
    {
        1 or 3 => ELevelUpScreen.MainLobby,
        2 => ELevelUpScreen.StageMap,
        4 => ELevelUpScreen.Instance,
        5 => ELevelUpScreen.League,
        6 => ELevelUpScreen.DailyLogin,
        _ => ELevelUpScreen.None,
    };
}
