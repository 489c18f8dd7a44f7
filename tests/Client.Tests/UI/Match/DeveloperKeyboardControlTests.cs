/*
 * Checks that developer keys reach the match through the heads-up display. The constructor puts
 * the display into attacking play with the first player controlled and adds the developer
 * controls; tests then press keys, advance short frames, and read the requests recorded by the
 * fake match.
 */
using Courtside.Client.Match;
using Courtside.Client.UI.Match;
using Courtside.Client.UI.Match.Developer;
using Courtside.Engine.Input;
using Xunit;

namespace Courtside.Client.Tests.UI.Match;

/// <summary>The developer keys that press the heads-up display's controls: with Ctrl only, a release acting when the key comes up.</summary>
public sealed class DeveloperKeyboardControlTests
{
    private readonly HudFixture f = new();

    public DeveloperKeyboardControlTests()
    {
        var game = GameController.Get;
        game.Joysticker = game.PlayerList[0];
        game.ChangeSituation(EGameSituation.GamerAttack);
        f.Hud.UIState(EUISituation.Opening);
        f.Attacking();
        f.Hud.ChangeControl(true);
        game.SceneObject.AddComponent<DeveloperControls>();
        f.Seconds(0.02f);
    }

    private void Step() => f.Seconds(0.02f);

    [Fact]
    public void ControlWPassesToTeammateAAndAPlainWDoesNot()
    {
        var input = f.Frame.Host.Input;
        input.Press(DeveloperControls.PassAKey);
        Step();
        input.Release(DeveloperControls.PassAKey);
        Step();
        Assert.Empty(f.Match.Requests);

        input.Press(KeyCode.LeftControl);
        input.Press(DeveloperControls.PassAKey);
        Step();
        // The pass goes out while the key is still down, unlike the shot key, and names the
        // teammate at index 1.
        Assert.Equal(new[] { "pass 1" }, f.Match.Requests);
    }

    [Fact]
    public void AShotKeyPressedWithControlFakesWhenItComesUpAfterControl()
    {
        var input = f.Frame.Host.Input;
        input.Press(KeyCode.LeftControl);
        input.Press(DeveloperControls.ShootOrBlockKey);
        Step();
        // Control comes up first while the shot key stays down. That alone must request nothing;
        // the key's own release then still acts without Control and gives a fake.
        input.Release(KeyCode.LeftControl);
        Step();
        Assert.Empty(f.Match.Requests);
        input.Release(DeveloperControls.ShootOrBlockKey);
        Step();
        Assert.Equal(new[] { "fake" }, f.Match.Requests);
    }
}
