namespace Courtside.Client.Data.Tables;

/// <summary>The screen a level row opens after the level-up.</summary>
public enum ELevelUpScreen
{
    None = 0,
    MainLobby = 1,
    StageMap = 2,
    Instance = 4,
    League = 5,
    DailyLogin = 6,
}
