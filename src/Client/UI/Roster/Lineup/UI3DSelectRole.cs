using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Roster.Lineup;

/// <summary>The 3D stage behind a campaign, instance or event line-up; its figures stand under "TeammatesPool".</summary>
public sealed class UI3DSelectRole : UIBase
{
    public const string UIName = "UI3DSelectRole";

    private static readonly ScreenSlot<UI3DSelectRole> Slot = new(UIName, is3D: true);

    public static UI3DSelectRole? Get => Slot.Get;

    /// <summary>True builds when needed and shows; false destroys.</summary>
    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    /// <summary>Shows the stands of the slots that field a player and hides the others.</summary>
    public void ShowStands(int teamSize)
    {
        for (var slot = 0; slot < LineupStageTemplates.StandNames.Length; slot++)
        {
            var shown = slot < teamSize;
            Transform.Find(LineupStageTemplates.StandNames[slot])?.SceneObject.SetActive(shown);
            Transform.Find(LineupStageTemplates.StandNames[slot] + LineupStageBuild.RimSuffix)?.SceneObject.SetActive(shown);
        }
    }
}
