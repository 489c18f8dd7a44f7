namespace Courtside.Client.Data.Tables;

/// <summary>The screen a level row opens after the level-up.</summary>
public static class LevelUpScreens
{
    extension(TExpData level)
    {
        /// <summary>What <see cref="TExpData.UI"/> opens after the level is reached.</summary>
        public ELevelUpScreen LevelUpScreen => level.UI switch
        {
            1 or 3 => ELevelUpScreen.MainLobby,
            2 => ELevelUpScreen.StageMap,
            4 => ELevelUpScreen.Instance,
            5 => ELevelUpScreen.League,
            6 => ELevelUpScreen.DailyLogin,
            _ => ELevelUpScreen.None,
        };
    }
}
