/*
 * Fills the career and weekly labels of the profile's statistics page. The constructor looks the
 * labels up once under the given screen, and Update copies the texts in from the live account in
 * GameData, not from the copy that the profile's other page shows.
 */
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Profile.Info;

/// <summary>Page 1: the career and weekly statistics of the account record.</summary>
public sealed class TStateView
{
    public const string RootPath = "Window/Stats";

    private readonly SceneObject? root;
    private readonly UILabel? career;
    private readonly UILabel? weekly;

    public TStateView(Transform screen)
    {
        // A missing root or label leaves its field null; the setters then do nothing and the text
        // properties return an empty string.
        root = screen.Find(RootPath)?.SceneObject;
        career = root?.Transform.Find("Career/ScrollView/Label")?.SceneObject.GetComponent<UILabel>();
        weekly = root?.Transform.Find("Weekly/ScrollView/Label")?.SceneObject.GetComponent<UILabel>();
    }

    public string CareerText => career?.Text ?? string.Empty;

    public string WeeklyText => weekly?.Text ?? string.Empty;

    public void SetActive(bool active) => root?.SetActive(active);

    public void Update()
    {
        // Taken by reference, so both texts are read from the account record itself.
        ref var team = ref GameData.Team;
        if (career is not null)
        {
            career.Text = team.StatsText;
        }
        if (weekly is not null)
        {
            weekly.Text = team.WeeklyStatsText;
        }
    }
}
