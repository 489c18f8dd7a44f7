using System.Collections;
using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.Data.Startup;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// Changes the engine scene. Every change passes through the empty scene "Null", so the old scene with its screens
/// and managers is gone before the new one loads; the loading screen covers the change and finishes it.
/// </summary>
public sealed class SceneMgr : TSingleton<SceneMgr>
{
    public const string Lobby = "Lobby";
    public const string Null = "Null";

    /// <summary>The text shown on the map after a stage failed to load: the match could not start.</summary>
    public const int MatchNotStartedText = 255;

    /// <summary>Real seconds a scene may take to load before it is given up.</summary>
    public const float SceneLoadTimeout = 30f;

    private string loadScene = Lobby;
    private Dictionary<string, AssetBundle>? tempFileAssetBundle;

    /// <summary>The scene last reached.</summary>
    public string CurrentScene { get; private set; } = Lobby;

    /// <summary>The court number of the last court scene asked for.</summary>
    public int CurrentSceneNo { get; private set; }

    public bool IsCourt => CourtScenes.SameScene(CurrentScene, CourtScenes.Name(CurrentSceneNo));

    /// <summary>Changes to the court scene of a court number.</summary>
    public void ChangeLevel(int courtNo)
    {
        CurrentSceneNo = courtNo;
        ChangeLevel(CourtScenes.Name(courtNo));
    }

    /// <summary>Loads "Null", then <paramref name="scene"/>.</summary>
    public void ChangeLevel(string scene)
    {
        loadScene = scene;
        StartCoroutine(LoadLevel(Null));
    }

    /// <summary>Leaves a match for the lobby and stores the screen to reopen there, by the stage's family.</summary>
    public void ExitGamePlay(int stageID)
    {
        ScreenServices.Server.CloseRealTime();
        Client.Match.GameController.ForgetSave();
        KeepAssetBundles();
        ChangeLevel(Lobby);
        UILoading.OpenUI = new TStageData { ID = stageID }.IDKind switch
        {
            TStageData.EKind.Instance => UILoading.OpenInstanceUI,
            TStageData.EKind.Action or TStageData.EKind.PVP => UILoading.OpenMainUI,
            _ => UILoading.OpenStageUI,
        };
    }

    /// <summary>
    /// A stage that could not be loaded (an exception, a court that did not load, a loading screen that did not
    /// finish): the failure goes to the log, and the player goes back to the lobby and the map of the stage's kind,
    /// where a message tells that the match could not start.
    /// </summary>
    public void StageLoadFailed(int stageID, string reason)
    {
        Log.Error($"The stage {stageID} could not be loaded: {reason}.");
        Engine.Timing.Time.TimeScale = 1f;
        ExitGamePlay(stageID);
        var open = UILoading.OpenUI;
        UILoading.OpenUI = () =>
        {
            open?.Invoke();
            UIHint.ShowHint(TextConst.S(MatchNotStartedText), UIHint.Red, true);
        };
    }

    protected override void Init() => DontDestroyOnLoad(SceneObject);

    private void KeepAssetBundles()
    {
        if (!FileManager.IsExist)
        {
            return;
        }
        var bundles = FileManager.Get.DAssetBundle;
        if (bundles.Count > 0)
        {
            tempFileAssetBundle = new Dictionary<string, AssetBundle>(bundles);
        }
        else if (tempFileAssetBundle is { Count: > 0 } kept)
        {
            foreach (var (name, bundle) in kept)
            {
                bundles[name] = bundle;
            }
        }
    }

    private static bool IsCourtScene(string level) => !CourtScenes.SameScene(level, Null) && !CourtScenes.SameScene(level, Lobby);

    private IEnumerator LoadLevel(string level)
    {
        var operation = World.Scenes.LoadSceneAsync(level);
        var deadline = World.Clock.UnscaledTime + SceneLoadTimeout;
        while (!operation.IsDone && World.Clock.UnscaledTime < deadline)
        {
            yield return null;
        }
        if (!operation.IsDone || !operation.Succeeded)
        {
            var reason = operation.IsDone ? "the scene " + level + " could not be loaded" : "the scene " + level + " did not load within " + SceneLoadTimeout + " s";
            if (IsCourtScene(level))
            {
                StageLoadFailed(GameData.StageID, reason);
            }
            else
            {
                Log.Error(reason + ".");
            }
            yield break;
        }
        CurrentScene = level;
        if (CourtScenes.SameScene(level, Null))
        {
            UILoading.UIShow(true, ELoading.Null);
            if (!CourtScenes.SameScene(loadScene, Null))
            {
                StartCoroutine(LoadLevel(loadScene));
            }
        }
        else if (CourtScenes.SameScene(level, Lobby))
        {
            GameData.StageID = -1;
            UILoading.UIShow(true, GameData.IsLogout ? ELoading.Login : ELoading.Lobby);
            World.Resources.UnloadUnusedAssets();
            GC.Collect();
        }
        else
        {
            UILoading.UIShow(true, ELoading.Game);
            if (!UILoading.Visible)
            {
                StageLoadFailed(GameData.StageID, "the loading screen could not be shown on " + level);
            }
        }
    }
}
