using Courtside.Client.Match;
using Courtside.Client.UI.Match;
using Courtside.Engine.Core;
using Courtside.Engine.Input;
using Courtside.Engine.Timing;

namespace Courtside.Drivers.Scenes;

/// <summary>
/// Stands in for the match's skip and start buttons in the developer start: Space skips the presentation, and a
/// moment after the match reaches its opening play begins with the jump ball.
/// </summary>
public sealed class TestStartKickOff : Component
{
    public const KeyCode SkipKey = KeyCode.Space;
    public const float IntroductionSeconds = 1.5f;

    private float introduced = -1f;

    protected override void Update()
    {
        if (!GameController.IsExist)
        {
            return;
        }
        var game = GameController.Get;
        if (GameInput.GetKeyDown(SkipKey))
        {
            game.SkipOpeningShow();
        }
        if (game.IsStart || game.Situation != EGameSituation.Opening)
        {
            return;
        }
        if (introduced < 0f)
        {
            introduced = Time.GameTime;
        }
        if (Time.GameTime - introduced >= IntroductionSeconds)
        {
            Begin(game);
            Destroy(this);
        }
    }

    /// <summary>Starts play with the jump ball, through the heads-up display when it shows.</summary>
    public static void Begin(GameController game)
    {
        if (UIGame.Visible && UIGame.Instance is { } hud)
        {
            hud.UIState(EUISituation.Start);
            return;
        }
        game.BeginPlay();
        game.StartGame(true);
    }
}
