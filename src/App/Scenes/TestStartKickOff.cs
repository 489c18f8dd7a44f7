using Courtside.Client.Match;
using Courtside.Engine.Core;
using Courtside.Engine.Input;
using Courtside.Engine.Timing;

namespace Courtside.App.Scenes;

/// <summary>
/// Stands in for the match's skip and start buttons in the developer start: Space skips the presentation, and a
/// moment after the court introduction play begins with the jump ball. Until the match AI's situation states point
/// the camera, it points it: the jump ball, then the side that attacks.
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
        if (game.IsStart || game.Situation is not (EGameSituation.InitCourt or EGameSituation.Opening))
        {
            return;
        }
        if (introduced < 0f)
        {
            introduced = Time.GameTime;
        }
        if (Time.GameTime - introduced >= IntroductionSeconds)
        {
            game.IsStart = true;
            CourtMgr.Get.ShowEnd(false);
            game.StartGame(true);
        }
    }

    protected override void LateUpdate()
    {
        if (!GameController.IsExist || !GameController.Get.IsStart || CameraMgr.Get.Situation == ECameraSituation.Skiller)
        {
            return;
        }
        var view = GameController.Get.Situation switch
        {
            EGameSituation.GamerAttack or EGameSituation.GamerPickBall or EGameSituation.GamerInbounds => ECameraSituation.Self,
            EGameSituation.NPCAttack or EGameSituation.NPCPickBall or EGameSituation.NPCInbounds => ECameraSituation.Npc,
            EGameSituation.End => ECameraSituation.Finish,
            _ => CameraMgr.Get.Situation,
        };
        if (view != CameraMgr.Get.Situation)
        {
            CameraMgr.Get.SetCameraSituation(view, false);
        }
    }
}
