/*
 * Changes three check boxes of the settings screen, then starts a second host on the same settings
 * folder and loads the game data again. What GameData.Init reads back must be what was ticked.
 * Each case works in its own temporary folder, which Dispose removes.
 */
using Courtside.Client.Data;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Preferences;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Storage;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Tests.UI.Popups;

/// <summary>The game page's check boxes, chosen in one run, are what the next run starts with.</summary>
public sealed class SettingsRestartTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("courtside-settings-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    private static UIToggle Toggle(string name) => UISetting.Get!.Transform.Find("Window/Pages/3/" + name)!.SceneObject.GetComponent<UIToggle>()!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_joystick_rotation_and_close_up_choices_outlive_a_restart(bool ticked)
    {
        _ = new FrameFixture(SettingsStore.Open(folder));
        // Each setting starts opposite to the box's new state, so assigning the box is a real
        // change. CloseSkillCamera is inverted: a ticked SkillCamera box means it is false.
        GameData.Setting.GameMove = !ticked;
        GameData.Setting.GameRotation = !ticked;
        GameData.Setting.CloseSkillCamera = ticked;
        UISetting.UIShow(true, true);
        Toggle("Move").Value = ticked;
        Toggle("Rotation").Value = ticked;
        Toggle("SkillCamera").Value = ticked;

        // The new host opens the store from the folder again, and Init then fills GameData.Setting
        // from it, as at a fresh start.
        _ = new HeadlessHost(SettingsStore.Open(folder));
        GameData.Init();

        var setting = GameData.Setting;
        Assert.Equal((ticked, ticked, !ticked), (setting.GameMove, setting.GameRotation, setting.CloseSkillCamera));
    }
}
