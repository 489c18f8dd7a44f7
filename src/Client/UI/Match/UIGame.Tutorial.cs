using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Match;
using Courtside.Engine.Core;
using static Courtside.Client.UI.Match.HudWidgets;

namespace Courtside.Client.UI.Match;

public sealed partial class UIGame
{
    public const int TutorialSlots = 9;
    public const int TutorialAttackDigit = 2;

    public readonly SceneObject?[] uiTutorial = new SceneObject?[TutorialSlots];
    public readonly SceneObject?[] uiTutorial2 = new SceneObject?[2];

    /// <summary>
    /// The tutorial mask: digit i (from the last) switches widget i (shoot, call for the ball, attack, pass A, pass
    /// B, the three skill buttons, the stick); digits 0 and 1 also switch block and steal. Zero hides them all.
    /// </summary>
    public void TutorialUI(int flag)
    {
        if (flag == 0)
        {
            foreach (var widget in uiTutorial.Concat(uiTutorial2))
            {
                widget?.SetActive(false);
            }
            bottomRight.HidePushButtom = true;
            return;
        }
        var digits = Foundation.AI.BitConverter.Convert(flag.ToString(CultureInfo.InvariantCulture));
        if (digits is not null)
        {
            for (var i = 0; i < uiTutorial.Length; i++)
            {
                var on = i < digits.Length && digits[i] > 0;
                uiTutorial[i]?.SetActive(on);
                if (i < uiTutorial2.Length)
                {
                    uiTutorial2[i]?.SetActive(on);
                }
            }
            bottomRight.HidePushButtom = digits.Length <= TutorialAttackDigit || digits[TutorialAttackDigit] == 0;
            if (gameJoystick is { SceneObject.ActiveInHierarchy: true })
            {
                ShowGameJoystick(true);
            }
        }
        if (PlayerMe is { IsElbow: true })
        {
            Active(bottomRight.PassA, true);
        }
    }

    /// <summary>
    /// A restart replays the stage's match tutorial from its start events, with the stage's goals again; true when
    /// the stage has one.
    /// </summary>
    private bool ReplayMatchTutorial()
    {
        if (!GamePlayTutorial.IsExist || Match is not { } m || !GameData.DStageTutorial.ContainsKey(m.StageData.ID))
        {
            return false;
        }
        GamePlayTutorial.Get.SetTutorialData(m.StageData.ID);
        MissionChecker.Get.Init(m.StageData);
        return true;
    }

    /// <summary>A press while the tutorial holds the controlled player at the perfect window lets him and the ball go.</summary>
    private static void ReleaseTutorialHold()
    {
        if (GamePlayTutorial.IsExist && GamePlayTutorial.Get.HoldsJoysticker)
        {
            GamePlayTutorial.Get.ReleaseJoysticker();
        }
    }

    private void FindTutorialSlots(Transform root)
    {
        string?[] paths =
        {
            HudPaths.ButtonShoot, HudPaths.ButtonPass, HudPaths.ButtonAttack, HudPaths.ButtonObjectA, HudPaths.ButtonObjectB,
            null, null, null, HudPaths.Joystick,
        };
        for (var i = 0; i < paths.Length; i++)
        {
            uiTutorial[i] = paths[i] is { } path ? Obj(root, path) : null;
        }
        uiTutorial2[0] = Obj(root, HudPaths.ButtonBlock);
        uiTutorial2[1] = Obj(root, HudPaths.ButtonSteal);
    }
}
