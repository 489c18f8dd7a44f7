namespace Courtside.Client.Data.Startup;

/// <summary>The modes of the loading screen.</summary>
public enum ELoading
{
    Null = -2,
    Login = 0,
    CreateRole = 1,
    Lobby = 2,
    Game = 3,
}
