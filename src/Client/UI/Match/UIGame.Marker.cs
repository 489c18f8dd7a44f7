/*
 * Points an arrow toward the controlled player during either side's attack: each physics step
 * projects his world position to the screen and hands it to MarkerPlacement, whose false answer
 * hides the arrow.
 */
using System.Numerics;
using Courtside.Client.Match;
using Courtside.Engine.Rendering;
using static Courtside.Client.UI.Match.HudWidgets;

namespace Courtside.Client.UI.Match;

public sealed partial class UIGame
{
    /// <summary>The arrow toward the controlled player, in the attack situations only, while the camera does not show him.</summary>
    private void judgePlayerScreenPosition()
    {
        if (PlayerMe is not { } me || Match?.Situation is not (EGameSituation.GamerAttack or EGameSituation.NPCAttack)
            || Camera.Main is not { } camera || uiPlayerLocation is null)
        {
            Active(uiPlayerLocation, false);
            return;
        }
        var p = me.Transform.Position;
        var screen = camera.WorldToScreenPoint(p);
        var size = new Vector2(camera.TargetWidth, camera.TargetHeight);
        // The projected height is flipped against the target's height, so with a target 720 high a
        // Y of 100 becomes 620. MarkerPlacement gets this flipped point along with the unprojected
        // ground position X and Z.
        var bottomUp = new Vector2(screen.X, size.Y - screen.Y);
        if (!MarkerPlacement.Place(bottomUp, size, p.X, p.Z, out var at, out var angle))
        {
            Active(uiPlayerLocation, false);
            return;
        }
        uiPlayerLocation.SetActive(true);
        uiPlayerLocation.Transform.LocalPosition = new Vector3(at, 0f);
        uiPlayerLocation.Transform.LocalEulerAngles = new Vector3(0f, 0f, angle);
    }
}
