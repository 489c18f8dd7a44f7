using System.Globalization;

namespace Courtside.Drivers.Soak;

/// <summary>The widgets on the way from the lobby into a campaign match and out of its result, by their object paths.</summary>
public static class CampaignPaths
{
    public const string LobbyStart = "UIMainLobby/BottomGroup/StartButton";
    public const string StoryMode = "UIGameMode/Center/Window/ButtonStory";
    public const string StagePanelStart = "Window/StartButtonGroup/StartButton";
    public const string LineupStart = "UISelectRole/BottomRight/StartBtn";
    public const string TipOffStart = "UIGame/Center/ViewStart/ButtonStart";
    public const string PauseResume = "UIGamePause/Window/Bottom/Resume";
    public const string WinNext = "UIGameResult/BottomRight/StatsNextLabel";
    public const string NewCardNext = "UIGetSkillCard/BottomRight/NextLabel";
    public const string LevelUpNext = "UILevelUp/Window/BottomRight/NextBtn";
    public const int FreeBaskets = 3;
    public const string FreeBasketPrefix = "UI3DGameResult/UI3DGameResultCamera/ShowAward/";
    public const string NextBarNext = "UIGameNext/Bottom/Next";
    public const string NextBarAgain = "UIGameNext/Bottom/Again";
    public const string NextBarExit = "UIGameNext/Bottom/Exit";

    public const string StageElement = "Open/StageElement";

    /// <summary>The map's arrow to the chapter before the one shown.</summary>
    public const string PreviousChapter = "UIMainStage/Arrows/PreviousChapterButton";

    /// <summary>One of the baskets a win lets the player pick from, 0 to <see cref="FreeBaskets"/> - 1.</summary>
    public static string FreeBasket(int basket) => FreeBasketPrefix + basket.ToString(CultureInfo.InvariantCulture);

    /// <summary>A stage's button on the campaign map, whichever chapter holds it.</summary>
    public static string StageButton(int stage) => StageElement + stage.ToString(CultureInfo.InvariantCulture);
}
