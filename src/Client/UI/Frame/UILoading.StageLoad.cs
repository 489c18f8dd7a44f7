using Courtside.Engine.Core;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// The guard of a stage load: a step that throws, or a load that has not started its stage in time, never leaves the
/// player on this screen; the scene manager takes him back to the map with a message.
/// </summary>
public sealed partial class UILoading
{
    /// <summary>Real seconds from the start of a stage load to the start of its match before the load is given up.</summary>
    public const float StageLoadTimeout = 30f;

    private const float NoDeadline = -1f;

    private float stageLoadDeadline = NoDeadline;

    /// <summary>A stage load is under way and its match has not started yet.</summary>
    public bool StageLoading => stageLoadDeadline >= 0f;

    protected override void Update()
    {
        base.Update();
        if (StageLoading && World.Clock.UnscaledTime > stageLoadDeadline)
        {
            FailStageLoad("the loading screen did not start the match within " + StageLoadTimeout + " s");
        }
    }

    private void BeginStageLoad() => stageLoadDeadline = World.Clock.UnscaledTime + StageLoadTimeout;

    private void EndStageLoad() => stageLoadDeadline = NoDeadline;

    /// <summary>Runs one step of a stage load; false, once the failure is handed on, when it throws.</summary>
    private bool StageStep(Action step, string what)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception e)
        {
            FailStageLoad(what + " threw " + e);
            return false;
        }
    }

    private void FailStageLoad(string reason)
    {
        EndStageLoad();
        StopAllCoroutines();
        SceneMgr.Get.StageLoadFailed(Data.GameData.StageID, reason);
    }
}
