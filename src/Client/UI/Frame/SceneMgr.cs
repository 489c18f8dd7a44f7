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
        KeepAssetBundles();
        ChangeLevel(Lobby);
        UILoading.OpenUI = new TStageData { ID = stageID }.IDKind switch
        {
            TStageData.EKind.Instance => UILoading.OpenInstanceUI,
            TStageData.EKind.Action or TStageData.EKind.PVP => UILoading.OpenMainUI,
            _ => UILoading.OpenStageUI,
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

    private IEnumerator LoadLevel(string level)
    {
        var operation = World.Scenes.LoadSceneAsync(level);
        yield return operation;
        if (!operation.Succeeded)
        {
            Log.Error("The scene " + level + " could not be loaded.");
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
        }
    }
}
